using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Meta;

/// <summary>Flickers a light in bursts. Each pair of numbers is a range to draw from.</summary>
public sealed class FlickeringLight : Component
{
    [Stored] private Light _light = null!;

    /// <summary>Seconds between two bursts.</summary>
    [Stored] private Vector2 _interval;
    [Stored] private Vector2 _flickerCount;

    /// <summary>Seconds that a burst lasts.</summary>
    [Stored] private Vector2 _flickerDuration;

    protected override void OnValidate() => ComponentExt.Cache(ref _light, SceneObject);

    protected override void OnEnable() => StartRoutine(Flicker());

    protected override void OnDisable() => StopAllRoutines();

    private static float Draw(Vector2 range) => Randomness.Cosmetic.Range(range.X, range.Y);

    private IEnumerator Flicker()
    {
        while (true)
        {
            yield return Wait.Seconds(Draw(_interval));
            var length = Draw(_flickerDuration);
            var count = (int)Draw(_flickerCount);
            for (var i = 0; i < count; i++)
            {
                _light.Enabled = !_light.Enabled;
                yield return Wait.Seconds(length / count);
            }

            _light.Enabled = true;
        }
    }
}
