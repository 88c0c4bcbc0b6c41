using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>Something of the fight that the player must see: the fight camera keeps it out from under the HUD.</summary>
public sealed class InPlainSight : Component
{
    private static readonly List<InPlainSight> s_all = [];

    /// <summary>Real seconds between two looks for parts, such as a weapon taken up.</summary>
    private const float Recount = 1;

    /// <summary>Fainter than this, a name or a bar hides nothing and needs no room.</summary>
    private const float Faint = 0.05f;

    private Renderer[] _parts = [];

    // The name, the health bar and the call for help that float over it are to be read as well.
    private Graphic[] _plates = [];
    private float _recountAt;
    private DamagableCharacter? _life;

    /// <summary>Those enabled, in the order they were.</summary>
    public static IReadOnlyList<InPlainSight> All => s_all;

    public bool IsFighter => _life.Exists();

    /// <summary>A fallen fighter no longer counts.</summary>
    public bool Matters => !(_life.Exists() && _life.Dead);

    /// <summary>
    /// Where it stands: a fighter's hips, which hold still while it swings its weapon about, or else its own place.
    /// </summary>
    public Vector3 Place => _life.Exists() ? _life.ragdoll.PhysicsHips.Transform.Position : Transform.Position;

    /// <summary>Where it was at the last look, and when, in real seconds.</summary>
    public (Vector3 Place, float Time)? LastSeen { get; set; }

    /// <summary>Adds the world boxes of the parts it draws, and of the words and bars over it.</summary>
    public void AddBounds(List<Bounds> boxes)
    {
        if (Time.RealNow >= _recountAt)
        {
            _parts = GetAllInChildren<Renderer>();
            _plates = [.. GetAllInChildren<Graphic>().Where(graphic => graphic.Canvas?.Root.Mode == CanvasMode.World)];
            _recountAt = Time.RealNow + Recount;
        }

        foreach (var part in _parts)
        {
            if (part.Exists() && part.IsActiveAndEnabled && part is not RibbonRenderer && part.Bounds.Size != Vector3.Zero)
                part.AddBounds(boxes);
        }

        foreach (var plate in _plates)
        {
            if (plate.Exists() && plate.IsActiveAndEnabled && plate.Opacity > Faint)
                boxes.Add(plate.CanvasRect.WorldBoundsOf(plate.DrawnRect));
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
