using Tumbleblade.Platform.Rendering;

namespace Morvane.Runtime.Other.Popups;

/// <summary>What a popup shows, and where.</summary>
public sealed class PopupEventData
{
    [Stored] public bool overrideTweeningSettings;
    [Stored] public PopupTweenData tweenSettings = new();
    [Stored] public bool useRandomText;
    [Stored] public string? text;

    /// <summary>Without it the popup appears at the screen's origin.</summary>
    [Stored] public bool usesWorldPos;

    [Stored] public Vector3 worldPos;

    /// <summary>Keeps the popup over its world point while the camera moves.</summary>
    [Stored] public bool keepWorldPos;

    [Stored] public Sprite? sprite;
    [Stored] public Color color = Color.White;
    [Stored] public bool useRandomRotation;
    [Stored] public Vector2 zRotationRange = new(-45, 45);

    [Stored] private string[] _randomText = [];

    /// <summary>As a share of the screen's width.</summary>
    [Stored] private float _width = 0.1f;

    public string randomText => _randomText.Length == 0 ? "NULL" : _randomText.GetRandom(Randomness.Cosmetic)!;

    /// <summary>In pixels.</summary>
    public float width => _width * Screen.Width;

    public float randomZRotation => zRotationRange.GetRandom(Randomness.Cosmetic);
}
