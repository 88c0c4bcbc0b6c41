using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>A random name over a fighter who charges with a melee weapon.</summary>
public sealed class NicknameRenderer : CharacterModuleBase
{
    [Stored] private Text _text = null!;

    /// <summary>The candidates, separated by white space.</summary>
    [Stored] private string _nicknames = "";

    public string CurrentNick => _text.Value;

    public override void LateInit() => SceneObject.SetActive(
        owner.GetModule<WeaponsController>().HasMeleeWeapons
        && owner.TryGetModule(out MeleeAI? ai)
        && ai is { active: true, showNick: true });

    protected override void OnValidate() => ComponentExt.Cache(ref _text, SceneObject);

    protected override void Init()
    {
        var names = _nicknames.Split(['\r', '\n', '\t', ' '], StringSplitOptions.RemoveEmptyEntries);
        _text.Value = names.Length == 0 ? "" : names.GetRandom(Randomness.Cosmetic)!;
    }
}
