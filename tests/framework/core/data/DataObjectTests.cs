/*
 * Covers observable values held in assets, the references and optionals through which components
 * use them, and a collection that announces its changes. Most tests load a child of the "values"
 * container by path, attach Listen, write to the value and compare what was announced. The rules
 * at stake are when a write counts as a change and who gets to hear of it.
 */
namespace Tumbleblade.Tests;

public sealed class DataObjectTests : IDisposable
{
    private readonly TestHost _host = new(("values", """
        type: DataObjectContainer
        childs:
          score: { type: IntObject, value: 4, minValue: 0, maxValue: 10 }
          fixed: { type: IntObject, value: 3, readonly: true }
          level: { type: FloatObject, value: 5 }
          place: { type: VectorObject, value: [1, 2.5, 3] }
        """));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AWriteIsClampedFirstAndAnnouncedOnlyWhenItChangesTheValue()
    {
        var score = Assets.Load<IntObject>("values/score");
        var heard = Listen(score);

        // With limits 0 and 10, 15 becomes 10 and is announced; 12 also becomes 10, equals the
        // stored value and stays silent; -1 becomes 0 and is announced.
        score.Value = 15;
        score.Value = 12;
        score.Value = -1;

        Assert.Equal([10, 0], heard);
        Assert.Equal("score", score.selfName);
    }

    [Fact]
    public void AReadonlyValueRefusesOnlyRealChanges()
    {
        var constant = Assets.Load<IntObject>("values/fixed");
        // Writing the value it already has must log nothing, so equality has to be decided before
        // the readonly refusal.
        constant.Value = 3;
        Assert.DoesNotContain(_host.Logged, entry => entry.IsError);

        constant.Value = 4;

        _host.ExpectError("fixed is readonly, setting value is not allowed");
        Assert.Equal(3, constant.Value);
    }

    [Fact]
    public void NewBoundsPullTheValueIn()
    {
        var level = Assets.Load<FloatObject>("values/level");
        var heard = Listen(level);

        // The stored 5 is pulled down to 3 and announced, and lies at (3 - 0) / (3 - 0) = 1 of its
        // range. Lifting the limits afterwards leaves 3 as it is, so nothing more is heard.
        level.SetMinMax(0, 3);
        Assert.Equal(1, level.NormalizedValue);
        level.SetMinMax();

        Assert.Equal([3], heard);
    }

    [Fact]
    public void NaNRepeatsInAVectorButNotInANumber()
    {
        var level = Assets.Load<FloatObject>("values/level");
        var place = Assets.Load<VectorObject>("values/place");
        Assert.Equal("(1.00, 2.50, 3.00)", place.ToString());
        var (levels, places) = (Listen(level), Listen(place));

        // The number takes a second NaN as equal to the first and announces once; the vector takes
        // it as a new value and announces twice.
        for (var i = 0; i < 2; i++)
            (level.Value, place.Value) = (float.NaN, new Vector3(float.NaN));

        Assert.Equal((1, 2), (levels.Count, places.Count));
    }

    [Fact]
    public void ACurveOfTheSameShapeIsNoChange()
    {
        var curve = new CurveObject();
        var changes = 0;
        curve.BindEvent(_ => changes++);

        curve.Value = Curve.Linear(0, 0, 1, 1);
        curve.Value = Curve.Linear(0, 0, 1, 2);

        // One change, with a midpoint of 1 on the line from 0 to 2, means the first curve matched
        // the initial one and only the second was announced.
        Assert.Equal((1, 1f), (changes, curve[0.5f]));
    }

    [Fact]
    public void AReferenceSharesADataObjectAndKeepsAConstantToItself()
    {
        var original = _host.Spawn<Tunable>("Tunable: { shared: values/score, own: 7 }");
        var copy = Template.Copy(original);
        // Bound to the copy but fed by the original: both refer to the asset values/score, so 15
        // arrives here clamped to 10.
        var heard = Listen(copy.shared);

        original.shared.Value = 15;
        original.own.Value = 9;
        // A constant has no event to bind to. The attempt logs a message and adds nothing to the
        // list.
        original.own.BindEvent(heard.Add);

        Assert.Equal([10], heard);
        Assert.Equal((10, 7), (copy.shared.Value, copy.own.Value));
        Assert.Equal((true, false), (copy.shared.CanBindEvents, copy.own.CanBindEvents));
        Assert.Contains(_host.Logged, entry => entry.Text.StartsWith("Cannot subscribe for VariableRef events"));
        // The untyped setter does not convert, so a string is refused even when it spells a
        // number.
        Assert.Throws<InvalidCastException>(() => original.own.SetValueWithoutType("9"));
    }

    [Theory]
    [InlineData("{}", false, 0)]
    [InlineData("{ limit: 2.5 }", true, 2.5)]
    [InlineData("{ limit: off }", false, 0)]
    public void ABareValueSwitchesAnOptionalOn(string fields, bool enabled, float value)
    {
        // Reads the copy rather than the spawned component, so the switch and the value must both
        // survive copying.
        var limit = Template.Copy(_host.Spawn<Tunable>($"Tunable: {fields}")).limit;

        Assert.Equal((enabled, value), (limit.enabled, limit.value));
    }

    [Fact]
    public void ACollectionAnnouncesEveryOperationButARefusedDuplicate()
    {
        var collection = DataAsset.Create<RuntimeCollection<string>>();
        var announcements = Listen(collection);

        collection.AddItem("a");
        collection.AddItem("a", uniqueEntry: true);
        Assert.Equal((1, 1), (collection.Count, announcements.Count));

        // The second removal finds nothing and is announced all the same: one add and two removals
        // make 3.
        collection.RemoveItem("a");
        collection.RemoveItem("a");
        Assert.Equal((0, 3), (collection.Count, announcements.Count));
    }

    /// <summary>
    /// The returned list goes on filling after the return, so call this before the writes to be
    /// observed.
    /// </summary>
    private static List<T> Listen<T>(IEventBinder<T> source)
    {
        var heard = new List<T>();
        source.BindEvent(heard.Add);
        return heard;
    }

    public sealed class Tunable : Component
    {
        [Stored] public VariableRef<int> shared;
        [Stored] public VariableRef<int> own;
        [Stored] public Optional<float> limit = new();
    }
}
