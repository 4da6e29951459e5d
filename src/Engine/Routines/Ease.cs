/*
 * Stateless curves that reshape a tween's elapsed fraction, keeping 0 at 0.
 */
namespace Engine;

/// <summary>Easing curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutCirc(float t) => MathF.Sqrt(OutQuad(t));

    /// <summary>
    /// Below zero until t nears 0.63, so motion first backs away: 0.5 gives about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * (2.70158f * t - 1.70158f);
}
