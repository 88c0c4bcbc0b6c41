namespace Tumbleblade.Platform.Cameras;

/// <summary>How the view travels from one virtual camera to the next.</summary>
public enum BlendStyle
{
    EaseInOut,
    Linear,
}
