namespace Tumbleblade.Platform.Animation;

/// <summary>Cloth that swings chains of objects: hair, tails, plumes, the ends of a headband.</summary>
public sealed class BoneCloth : Cloth
{
    /// <summary>The first link of each chain, which runs on through first children; the last marks the tip.</summary>
    [Stored(Short = true)] private Transform[] _roots = [];
    private (Transform Link, Quaternion Modelled)[][] _chains = [];

    private protected override ClothStrand[] BuildStrands(Transform anchor)
    {
        _chains = [.. _roots.Select(root => Chain(root).Select(link => (link, link.LocalRotation)).ToArray())];
        return [.. _roots.Select(root =>
            new ClothStrand([.. Chain(root).Select(link => anchor.InverseTransformPoint(link.Position))]))];
    }

    private protected override void OnMoved(Transform anchor)
    {
        for (var strand = 0; strand < _chains.Length; strand++)
        {
            var chain = _chains[strand];
            for (var i = 0; i < chain.Length - 1; i++)
            {
                chain[i].Link.LocalRotation = chain[i].Modelled;
                chain[i].Link.Aim(chain[i + 1].Link.Position, Strands[strand].Points[i + 1]);
            }
        }
    }

    private static IEnumerable<Transform> Chain(Transform root)
    {
        for (var link = root; link != null; link = link.Children.FirstOrDefault())
            yield return link;
    }
}
