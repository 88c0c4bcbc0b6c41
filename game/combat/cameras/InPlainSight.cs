using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Something of the fight that the player must see: the fight camera keeps it out from under the HUD.</summary>
public sealed class InPlainSight : Component
{
    private static readonly List<InPlainSight> s_all = [];

    /// <summary>Real seconds between two looks for parts, such as a weapon taken up.</summary>
    private const float Recount = 1;

    private Renderer[] _parts = [];
    private float _recountAt;
    private DamagableCharacter? _life;

    /// <summary>Those enabled, in the order they were.</summary>
    public static IReadOnlyList<InPlainSight> All => s_all;

    public bool IsFighter => _life.Exists();

    /// <summary>A fallen fighter no longer counts.</summary>
    public bool Matters => !(_life.Exists() && _life.Dead);

    /// <summary>Where it was at the last look, and when, in real seconds.</summary>
    public (Vector3 Place, float Time)? LastSeen { get; set; }

    /// <summary>Adds the world boxes of the parts it draws.</summary>
    public void AddBounds(List<Bounds> boxes)
    {
        if (Time.RealNow >= _recountAt)
        {
            _parts = GetAllInChildren<Renderer>();
            _recountAt = Time.RealNow + Recount;
        }

        foreach (var part in _parts)
        {
            if (part.Exists() && part.IsActiveAndEnabled && part is not RibbonRenderer && part.Bounds.Size != Vector3.Zero)
                boxes.Add(part.Bounds);
        }
    }

    protected override void OnFirstFrame() => _life = Get<DamagableCharacter>();

    protected override void OnEnable() => s_all.Add(this);

    protected override void OnDisable()
    {
        s_all.Remove(this);
        LastSeen = null;
    }
}
