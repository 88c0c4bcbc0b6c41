/*
 * Sorts colour stops by time once, then finds the first stop later than the time asked for and
 * blends towards it from the one before.
 */
namespace Tumbleblade.Platform;

/// <summary>An unchanging run of colours, blended between its stops.</summary>
public sealed class Gradient(IEnumerable<(float Time, Color Color)> stops)
{
    private readonly (float Time, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Time)];

    public static Gradient Solid(Color color) => new([(0, color)]);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            // Before the first stop, InverseLerp clamps to 0 and yields that stop's colour.
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return _stops.Length == 0 ? Color.White : _stops[^1].Color;
    }
}
