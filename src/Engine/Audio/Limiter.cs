/*
 * Sends sound through a delay of 128 frames while its gain is set from the frames going in, so a
 * loud frame comes out already turned down; delay and gain carry over between calls.
 */
namespace Engine;

/// <summary>Turns the mix down just before it would clip, and slowly up again. Quieter sound passes unchanged, 3 ms late.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const int LookAhead = 128;
    private const float Attack = 0.08f;
    private const float Release = 1 + 4f / Mixer.SampleRate;

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int at;
    private int hold;
    private float target = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // A peak of 1.78 allows 0.89 / 1.78 = 0.5; up to the ceiling it is 1.
            float allowed = Ceiling / Math.Max(Ceiling, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            if (allowed < target)
            {
                (target, hold) = (allowed, LookAhead);
            }
            else if (hold > 0)
            {
                hold--;
            }
            else
            {
                target = Math.Min(allowed, target * Release);
            }

            // Closes 8% of the gap a frame, so after 128 frames almost none is left.
            gain += (target - gain) * Attack;
            (frame, delayed[at]) = (delayed[at] * gain, frame);
            at = (at + 1) % LookAhead;
        }
    }
}
