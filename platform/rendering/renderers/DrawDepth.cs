namespace Tumbleblade.Platform.Rendering;

/// <summary>
/// Draws the renderers on its object and below further from the camera than they are, without moving them: what is
/// pushed back reads as behind whatever stands at its place. A change of <see cref="Offset"/> eases in.
/// </summary>
public sealed class DrawDepth : Component
{
    private float _from;
    private float _to;
    private float _since;

    /// <summary>Seconds of game time that a change of <see cref="Offset"/> takes to show in full.</summary>
    [Stored] public float Seconds { get; set; }

    /// <summary>In metres along +Z, away from the camera.</summary>
    public float Offset
    {
        get => _to;
        set => (_from, _to, _since) = (Current, value, Time.Now);
    }

    /// <summary>
    /// Another depth that this one keeps to, as a part torn from a body keeps to the body's: what the part wears is
    /// then drawn as deep as the body it came from.
    /// </summary>
    public DrawDepth? Follows { get; set; }

    /// <summary>How far back it draws now, in metres.</summary>
    public float Current => Follows.Exists() ? Follows.Current : Own;

    private float Own => Seconds > 0 ? Maths.Lerp(_from, _to, (Time.Now - _since) / Seconds) : _to;
}
