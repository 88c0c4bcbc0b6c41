namespace Morvane.Runtime.ObjectPooling;

/// <summary>A named object that outlives scene loads, with one holder below it for each pool.</summary>
internal sealed class PoolRoot
{
    public PoolRoot(string name)
    {
        var root = new SceneObject(name);
        root.KeepAcrossLoads();
        Transform = root.Transform;
    }

    public Transform Transform { get; }

    public Transform AddHolder(string poolItemName) => new SceneObject($"{poolItemName}_pool", Transform).Transform;

    public void Adopt(Transform holder) => holder.SetParent(Transform, keepWorldPose: true);
}
