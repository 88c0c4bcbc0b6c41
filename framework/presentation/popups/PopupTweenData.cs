namespace Morvane.Runtime.Other.Popups;

/// <summary>How a popup drifts and fades.</summary>
public sealed class PopupTweenData
{
    [Stored] public float duration = 1;

    /// <summary>Where the popup ends, from where it started, in canvas units.</summary>
    [Stored] public Vector2 offset = new(0, 400);

    [Stored] public Curve positionCurve = Curve.Linear(0, 0, 1, 1);
    [Stored] public Curve alphaCurve = Curve.Linear(0, 0, 1, 1);
}
