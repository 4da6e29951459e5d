namespace Game.Audio;

/// <summary>
/// The clips kept at hand, so that each is loaded once, and the loads of clips by address: requests for one address
/// share a load.
/// </summary>
/// <param name="owner">Keeps the clips loaded that no other object is given to bind.</param>
public sealed class ClipLibrary(Node owner)
{
    private static readonly Logger Log = new(nameof(ClipLibrary));

    private readonly List<AudioClip> _playlist = [];
    private readonly Dictionary<string, List<(bool Add2Playlist, Action<AudioClip>? Callback)>> loadingCache = [];

    public IReadOnlyList<AudioClip> Playlist => _playlist;

    public void AddToPlaylist(AudioClip? clip)
    {
        if (clip is not null)
        {
            _playlist.Add(clip);
        }
    }

    public void RemoveFromPlaylist(AudioClip? clip)
    {
        if (clip is not null && GetClipFromPlaylist(clip.Name) is not null)
        {
            _playlist.Remove(clip);
            _playlist.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        }
    }

    public void EmptyPlaylist() => _playlist.Clear();

    public AudioClip? GetClipFromPlaylist(ReadOnlySpan<char> name)
    {
        foreach (var clip in _playlist)
        {
            if (name.SequenceEqual(clip.Name))
            {
                return clip;
            }
        }

        return null;
    }

    public void LoadPlaylistFromLocator(string[] addresses, bool overwrite, Node? bind = null) => Load(addresses, bind, clips =>
    {
        if (overwrite && clips.Count > 0)
        {
            EmptyPlaylist();
        }

        _playlist.AddRange(clips.Values);
    });

    /// <summary>Requests for one address share a load and are answered in order. A failed load answers none of them.</summary>
    public void LoadClipFromLocator(string address, bool add2Playlist, Action<AudioClip>? callback, Node? bind = null)
    {
        if (loadingCache.TryGetValue(address, out var waiting))
        {
            waiting.Add((add2Playlist, callback));
            return;
        }

        loadingCache[address] = waiting = [(add2Playlist, callback)];

        // This form of load also reports a failure, so that later requests do not queue behind it for ever.
        Load([address], bind, clips =>
        {
            loadingCache.Remove(address);
            if (!clips.TryGetValue(address, out var clip))
            {
                return;
            }

            if (add2Playlist)
            {
                AddToPlaylist(clip);
            }

            foreach (var request in waiting)
            {
                if (request.Add2Playlist != add2Playlist)
                {
                    Log.Error("同一个音频，add2PlayList设置不同。" + address);
                }

                request.Callback?.Invoke(clip);
            }
        });
    }

    private void Load(string[] addresses, Node? bind, Action<Dictionary<string, AudioClip>> completed) =>
        Services.Get<ILocator>().LoadAssetsAsync(addresses, completed, bind ?? owner);

    /// <summary>Hands on the clip of an address: at once when the play-list keeps it, otherwise once it has loaded.</summary>
    public void WithClip(string address, bool add2List, Node? bind, Action<AudioClip> play)
    {
        if (add2List && GetClipFromPlaylist(Path.GetFileNameWithoutExtension(address.AsSpan())) is { } clip)
        {
            play(clip);
        }
        else
        {
            LoadClipFromLocator(address, add2List, play, bind);
        }
    }
}
