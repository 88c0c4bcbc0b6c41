using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI;

/// <summary>Pins a rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaFitter : CanvasComponent
{
    [Stored("target")] private CanvasRect m_target = null!;

    public void Fit()
    {
        m_target.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        m_target.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void OnValidate() => ComponentExt.Cache(ref m_target, SceneObject);

    protected override void OnCreate() => Fit();
}
