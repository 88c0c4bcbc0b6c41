using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Meta;

/// <summary>Stays on the canvas over an object of the level, and where it last was once that is gone.</summary>
public sealed class WorldPositionLinker : PoolItem<WorldPositionLinker>
{
    private Transform? _link;
    private Camera? _fromCamera;
    private Camera? _toCamera;
    private float _nearClip;

    public void Link(Transform link, Camera from, Camera? to, float nearClip)
    {
        (_link, _fromCamera, _toCamera, _nearClip) = (link, from, to, nearClip);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (!_link.Exists() || !_fromCamera.Exists())
            return;

        Transform.Position =
            UiWorldLinkerHelper.ConvertPositionToAnotherCamera(_link.Position, _fromCamera, _toCamera, _nearClip);
    }
}
