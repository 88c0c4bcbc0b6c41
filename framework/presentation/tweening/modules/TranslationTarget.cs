namespace Morvane.Tweening.Runtime;

/// <summary>Whether a module writes a transform or moves a body through the physics.</summary>
public enum TranslationTarget
{
    Transform,
    Rigidbody,
}
