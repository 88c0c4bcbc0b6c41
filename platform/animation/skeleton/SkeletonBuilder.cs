namespace Tumbleblade.Platform.Animation;

/// <summary>Gives its object the bones of a skeleton while content loads.</summary>
public sealed class SkeletonBuilder : Component, IObjectBuilder
{
    [Stored(Short = true)] private Skeleton _skeleton = null!;

    public void Build() => _skeleton.Build(Transform);
}
