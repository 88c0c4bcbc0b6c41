using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Finds where on the canvas a point of the level appears, and hands out objects that follow it.</summary>
public sealed class UiWorldLinkerHelper : Component
{
    /// <summary>None for an overlay canvas, whose positions are screen pixels.</summary>
    [Stored] private Camera? _uiCamera;
    [Stored] private Canvas _canvas = null!;

    /// <summary>The main camera stands in while this holds none.</summary>
    [Stored] private ComponentReference? _gameCameraRef;

    private Pool<WorldPositionLinker> _linkersPool = null!;

    public static UiWorldLinkerHelper instance { get; private set; } = null!;

    public Canvas Canvas => _canvas;

    private Camera GameCamera => _gameCameraRef?.GetReference<Camera>() ?? Camera.Main!;

    public static Vector3 ConvertPositionToAnotherCamera(Vector3 position, Camera from, Camera? to, float nearClip)
    {
        var pixel = from.WorldToScreen(position);
        return to.Exists() ? to.ScreenToWorld(pixel with { Z = nearClip }) : pixel with { Z = 0 };
    }

    public Vector3 ConvertToUiPosition(Vector3 position) =>
        ConvertPositionToAnotherCamera(position, GameCamera, _uiCamera, _canvas.PlaneDistance);

    public WorldPositionLinker CreateLinker(Transform linkWith)
    {
        var linker = _linkersPool.Get();
        linker.Transform.LocalScale = Vector3.One;
        linker.Link(linkWith, GameCamera, _uiCamera, _canvas.PlaneDistance);
        return linker;
    }

    protected override void OnCreate()
    {
        instance = this;
        var parent = new SceneObject("PositionLinkersParent", _canvas.Transform).Transform;
        var template = new SceneObject("WorldPositionLinker", parent).Add<WorldPositionLinker>();

        // Asleep, it is never handed out; otherwise the next linker would be copied with the effect that hangs on it.
        template.SceneObject.SetActive(false);
        _linkersPool = new Pool<WorldPositionLinker>(template, parent);
    }
}
