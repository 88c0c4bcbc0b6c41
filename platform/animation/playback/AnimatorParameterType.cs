namespace Tumbleblade.Platform.Animation;

/// <summary>The kinds of value that an animator can be given.</summary>
public enum AnimatorParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}
