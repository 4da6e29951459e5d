namespace Engine;

/// <summary>An animated figure, standing with its origin on the widget's position.</summary>
public sealed class Skeleton : Widget, IUpdate
{
    /// <summary>Seconds over which a new clip takes over from the pose before it.</summary>
    private const float BlendTime = 0.08f;

    private readonly Queue<Track> queued = new();
    private readonly float[] restAlphas;

    /// <summary>Each part's place in the atlas, as long as the atlas keeps it and the zoom holds.</summary>
    private readonly Cell?[] cells;
    private (int Generation, float Zoom) kept;
    private Track? track;
    private float time;
    private (Clip? Clip, float Progress, float Left) fading;

    public Skeleton(Figure figure, string? loop = null)
        : base(figure.Name)
    {
        Figure = figure;
        restAlphas = [.. figure.Bones.Select(bone => bone.Alpha)];
        cells = new Cell?[figure.Parts.Count];
        if (loop is not null)
        {
            Play(loop, loop: true);
        }
    }

    public Figure Figure { get; }

    /// <summary>Multiplies the frame time; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The colour that covers the figure, as far as <see cref="FillPhase"/> says.</summary>
    public Color FillColor { get; set; } = Color.White;

    public float FillPhase { get; set; }

    /// <summary>The clip that plays, or whose last pose is held.</summary>
    public string? CurrentClip => track?.Clip.Name;

    private float Progress => track is { } playing ? Math.Min(time / playing.Clip.Length, 1) : 0;

    /// <summary>Replaces the clip and everything queued; their completions are dropped.</summary>
    public void Play(string clip, bool loop = false, Action? completed = null)
    {
        queued.Clear();
        Begin(new(Figure.GetClip(clip), loop, completed));
    }

    /// <summary>Plays after the clips before it. A loop has no end to wait for, so it gives way at once.</summary>
    public void Queue(string clip, bool loop = false, Action? completed = null)
    {
        queued.Enqueue(new(Figure.GetClip(clip), loop, completed));
        BeginNext();
    }

    /// <summary>Forgets every clip and returns to rest.</summary>
    public void Stop()
    {
        queued.Clear();
        (track, fading) = (null, default);
    }

    /// <summary>Jumps to a moment of the clip, given from 0 to 1.</summary>
    public void Seek(float progress) => (time, fading) = (progress * track?.Clip.Length ?? 0, default);

    /// <summary>Shows or hides a bone with all that it carries; an unknown name does nothing.</summary>
    public void SetShown(string bone, bool shown)
    {
        if (Figure.Bones.FindIndex(candidate => candidate.Name == bone) is >= 0 and var index)
        {
            restAlphas[index] = shown ? 1 : 0;
        }
    }

    /// <summary>Whether a bone shows at rest: it and every bone that carries it. An unknown name shows nothing.</summary>
    public bool IsShown(string bone)
    {
        int index = Figure.Bones.FindIndex(candidate => candidate.Name == bone);
        for (int each = index; each >= 0; each = Figure.Bones[each].Parent)
        {
            if (restAlphas[each] <= 0)
            {
                return false;
            }
        }

        return index >= 0;
    }

    void IUpdate.Update()
    {
        if (track is not { } playing)
        {
            return;
        }

        float delta = Frame.Delta * Speed;
        time += delta;
        fading.Left -= delta;
        if (time >= playing.Clip.Length)
        {
            time = playing.Loop ? time % playing.Clip.Length : playing.Clip.Length;
            track = playing with { Completed = null };
            BeginNext();
            playing.Completed?.Invoke();
        }
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 transform, float alpha)
    {
        var bones = Figure.Bones;
        Span<(Matrix3x2 Transform, float Alpha)> placed = stackalloc (Matrix3x2, float)[bones.Count];
        float progress = Progress;
        var (clip, fadingClip) = (track?.Clip, fading.Left > 0 ? fading.Clip : null);
        for (int i = 0; i < bones.Count; i++)
        {
            var parent = i == 0 ? (Figure.ToPixels * transform, alpha) : placed[bones[i].Parent];

            // Most bones are moved by no clip, and a bone at rest changes nothing of its parent's placement.
            if (!Clip.Moves(clip, i) && !Clip.Moves(fadingClip, i))
            {
                placed[i] = (parent.Item1, restAlphas[i] * parent.Item2);
                continue;
            }

            if (fadingClip is null)
            {
                var (joint, opacity) = clip!.Placement(i, progress, restAlphas[i]);
                placed[i] = (joint * parent.Item1, opacity * parent.Item2);
                continue;
            }

            // While one clip takes over from another, the two poses are blended by their parts, so that a turn stays a turn.
            var pose = Pose.Lerp(Clip.Sample(clip, i, progress, restAlphas[i]), Clip.Sample(fadingClip, i, fading.Progress, restAlphas[i]), fading.Left / BlendTime);
            placed[i] = (Figure.Joint(bones[i].Pivot, pose) * parent.Item1, pose.Alpha * parent.Item2);
        }

        float zoom = Figure.Scale * painter.Magnification(transform);
        var atlas = painter.Atlas;
        if (kept != (atlas.Generation, zoom))
        {
            Array.Clear(cells);
            kept = (atlas.Generation, zoom);
        }

        var parts = Figure.Parts;
        for (int i = 0; i < parts.Count; i++)
        {
            var (bone, picture) = parts[i];
            if (placed[bone] is (var at, > 0 and var opacity))
            {
                if (cells[i] is { } cell)
                {
                    atlas.Touch(cell);
                }
                else
                {
                    cells[i] = cell = atlas.Get(picture, zoom);
                }

                painter.Draw(cell, at, Color.White.Faded(opacity), snap: false);
                if (FillPhase > 0)
                {
                    painter.Draw(atlas.Get(picture, zoom, silhouette: true), at, FillColor.Faded(opacity * FillPhase), snap: false);
                }
            }
        }
    }

    private void BeginNext()
    {
        while (queued.Count > 0 && (track is not { Loop: false } playing || (time >= playing.Clip.Length && playing.Completed is null)))
        {
            Begin(queued.Dequeue());
        }
    }

    private void Begin(Track next)
    {
        fading = track is { } old ? (old.Clip, Progress, BlendTime) : default;
        (track, time) = (next, 0);
    }

    private readonly record struct Track(Clip Clip, bool Loop, Action? Completed);
}
