using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The place on a screen from which a currency flies to its counter.</summary>
public sealed class CurrencyFlight : CanvasComponent
{
    /// <summary>The icons belong to the canvas, so they fly on when the screen closes.</summary>
    public void Play(CurrencyContainer currency) =>
        currency.TryPlayAttractor(GetInParent<Canvas>()!.Transform, Transform.Position, ParticleTimeMode.Unscaled);
}
