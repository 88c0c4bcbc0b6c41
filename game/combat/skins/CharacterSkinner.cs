using Tumbleblade.Meta;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>
/// Dresses a character in a skin, follows the inventory's changes, and greys the look while dead. A dead body passes
/// through the living, so it is also drawn behind them: one that stands at its place reads as in front of it.
/// </summary>
public sealed class CharacterSkinner : CharacterModuleBase
{
    [Stored(Short = true)] private Skin? _defaultSkin;
    [Stored] private Optional<InventorySave> _optionalSave = new();
    [Stored] private Material _deadMaterial = null!;
    [Stored] private Optional<OutlineEffect> _outline = new();
    [Stored] private Optional<DrawDepth> _depth = new();

    /// <summary>
    /// How far behind the living a dead body is drawn, in metres: more than the thickness of two bodies, since a limb
    /// that no drive holds in the plane of the fight may lean towards the camera.
    /// </summary>
    [Stored] private float _deadDepth = 1;
    private RuntimeSkinState _runtimeSkinState = new(Skin.None, []);
    private BodyMesh? _defaultMesh;

    /// <summary>Worn with a skin that has no material, as a character that was never given a skin is.</summary>
    private Material? _authoredMaterial;
    private bool _started;
    private bool _dead;

    public event Action<RuntimeSkinState>? beforeSkinChange;

    public event Action<RuntimeSkinState>? afterSkinChange;

    public Skin CurrentSkin => _runtimeSkinState.skin;

    public void ApplySkin(Skin skin)
    {
        beforeSkinChange?.Invoke(_runtimeSkinState);
        ClearSkin();
        owner.Renderer.Material = skin.MainMaterial ?? _authoredMaterial;
        owner.Renderer.Mesh = skin.TryGetCustomMesh(out var mesh) ? mesh : _defaultMesh;
        _runtimeSkinState = new RuntimeSkinState(skin, skin.Decorate(ragdoll.GetAllBones()));
        InitRuntimeSkin();
        if (_dead)
            SetDead(true);
        afterSkinChange?.Invoke(_runtimeSkinState);
    }

    public void ApplyDefaultSkin()
    {
        if (_defaultSkin.Exists())
            ApplySkin(_defaultSkin);
    }

    public void ApplySkinFrom(CharacterSkinner other) => ApplySkin(other.CurrentSkin);

    public void ClearSkin()
    {
        foreach (var decoration in _runtimeSkinState.decorations.Where(decoration => decoration.Exists()))
        {
            decoration.OnUnequip();
            decoration.SceneObject.Destroy();
        }

        _runtimeSkinState.decorations.Clear();
        owner.Renderer.Material = null;
    }

    public override void LateInit()
    {
        _started = true;
        if (_optionalSave.enabled && _optionalSave.value.CurrentSkin is { } equipped)
            ApplySkin(equipped);
        else
            ApplyDefaultSkin();

        // A showcase character cannot be hurt.
        if (!damagableCharacter.Exists())
            return;

        damagableCharacter.onDeath += _ => SetDead(true);
        damagableCharacter.onRevive += () => SetDead(false);
    }

    protected override void Init()
    {
        _runtimeSkinState = new RuntimeSkinState(Skin.None, owner.GetAllInChildren<SkinDecoration>());
        InitRuntimeSkin();
        _defaultMesh = owner.Renderer.Mesh;
        _authoredMaterial = owner.Renderer.Material;
    }

    protected override void OnEnable()
    {
        if (_optionalSave.enabled)
            _optionalSave.value.itemChangeRequested += OnItemChangeRequested;
    }

    protected override void OnDisable()
    {
        if (_optionalSave.enabled)
            _optionalSave.value.itemChangeRequested -= OnItemChangeRequested;
    }

    private void OnItemChangeRequested(Item item, bool temporaryChange)
    {
        if (item is not Skin skin)
            return;

        // Before its first frame the character has no bones to dress; it reads the save when it starts.
        if (_started)
            ApplySkin(skin);
        if (!temporaryChange)
            _optionalSave.value.CurrentSkin = skin;
    }

    private void InitRuntimeSkin()
    {
        foreach (var decoration in _runtimeSkinState.decorations)
        {
            decoration.OnEquip();
            if (_outline.enabled)
                decoration.SetOutlineColor(_outline.value.Color);
            decoration.SetOutlineState(_outline.enabled);
        }
    }

    private void SetDead(bool dead)
    {
        _dead = dead;
        owner.Renderer.Material = dead ? _deadMaterial : CurrentSkin.MainMaterial ?? _authoredMaterial;
        foreach (var decoration in _runtimeSkinState.decorations)
        {
            if (dead)
                decoration.SetMaterial(_deadMaterial);
            else
                decoration.ResetMaterial();
            decoration.SetOutlineState(!dead && _outline.enabled);
        }

        if (_outline.enabled)
            _outline.value.Enabled = !dead;
        if (_depth.enabled)
            _depth.value.Offset = dead ? _deadDepth : 0;
    }

    /// <summary>The skin being worn and the decorations made for it.</summary>
    public readonly struct RuntimeSkinState(Skin skin, IEnumerable<SkinDecoration> decorations)
    {
        public readonly Skin skin = skin;
        public readonly List<SkinDecoration> decorations = [.. decorations];
    }
}
