/*
 * Dresses a lobby figure as a fighter, with its skin and a name. The skinner is fetched only in
 * InitEntity, so a caller must let WaitForInit finish before ApplyFromSource, as LobbyController
 * does.
 */
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>A figure in the lobby, which wears a fighter's skin and name.</summary>
public sealed class LobbyCharacter : EntityBase
{
    [Stored] private CharacterUIRenderer _nickRenderer = null!;
    [Stored] private Text _nickText = null!;

    private CharacterSkinner _skinner = null!;
    private bool _initialized;

    public IEnumerator WaitForInit()
    {
        while (!_initialized)
            yield return null;
    }

    public void ApplyFromSource(Character source)
    {
        _skinner.ApplySkinFrom(source.GetModule<CharacterSkinner>());
        // A fighter that is neither the player nor has a nickname module leaves the text as it
        // was.
        if (source.Entity is Player)
            _nickText.Value = "YOU";
        else if (source.TryGetModule(out NicknameRenderer? nickname))
            _nickText.Value = nickname.CurrentNick;
    }

    public void AssignRenderCamera(Camera camera) => _nickRenderer.camera = camera;

    public void SetLayer(int layer)
    {
        // Inactive parts are included, so one switched on later is already on the right layer.
        foreach (var part in owner.GetAllInChildren<Transform>(includeInactive: true))
            part.SceneObject.Layer = layer;
    }

    protected override void InitEntity()
    {
        _skinner = owner.GetModule<CharacterSkinner>();
        _initialized = true;
    }
}
