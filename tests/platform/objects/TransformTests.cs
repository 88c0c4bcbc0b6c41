/*
 * Checks the geometry that content and game code rest on: poses through a parent, points through a
 * flat scale, Euler angles and smooth curves. Expected values are worked out by hand or rebuilt
 * another way.
 */
namespace Tumbleblade.Tests;

public sealed class TransformTests
{
    [Fact]
    public void AChildFollowsItsParentAndKeepsItsWorldPoseWhenMoved()
    {
        using var host = new TestHost();
        var root = host.Spawn("{ position: [1, 0], rotation: 90, scale: 2, children: [{ name: Tip, position: [1, 0] }] }");
        var tip = root.Transform.Children[0];
        // The tip's (1, 0) is scaled to (2, 0), turned to (0, 2), then moved by the root's (1, 0)
        // to (1, 2).
        AssertNear(new Vector3(1, 2, 0), tip.Position);

        var version = tip.Version;
        root.Transform.Position += Vector3.Forward;
        Assert.NotEqual(version, tip.Version);
        AssertNear(Vector3.Up, tip.InverseTransformPoint(tip.TransformPoint(Vector3.Up)));

        tip.SetParent(null);
        // Without a parent, local values are world values, so these show that the pose was kept.
        AssertNear(new Vector3(1, 2, 1), tip.LocalPosition);
        AssertNear(new Vector3(0, 0, 90), tip.LocalEulerAngles);
        AssertNear(new Vector3(2), tip.LocalScale);
        Assert.Contains(tip.SceneObject, Scenes.Active.Roots);
    }

    [Fact]
    public void AZeroScaleGivesNoNaN()
    {
        using var host = new TestHost();
        var flat = host.Spawn("scale: [2, 2, 0]").Transform;
        // The flat axis gives 0 where dividing 6 by a scale of 0 would give infinity.
        Assert.Equal(new Vector3(1, 2, 0), flat.InverseTransformPoint(new Vector3(2, 4, 6)));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(300, 200, 100)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesTurnAboutZThenXThenYAndReadBack(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        var stepwise = Quaternion.Euler(0, y, 0) * Quaternion.Euler(x, 0, 0) * Quaternion.Euler(0, 0, z);
        Assert.True(Quaternion.Angle(rotation, stepwise) < 0.01f);
        // Compares rotations, not angles: with x at 90, many triples of angles describe the same
        // turn.
        Assert.True(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.05f);
        Assert.True(Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.05f);
    }

    [Fact]
    public void ASmoothCurveMeetsItsKeysAndNeverOvershoots()
    {
        var curve = new Curve([new(0, 0), new(0.1f, 0.9f), new(1, 1), new(2, 0)], isSmooth: true);
        // Times before the first key and after the last hold the value of that key.
        Assert.Equal([0, 0.9f, 1, 0], new[] { -1, 0.1f, 1, 3 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}");
}
