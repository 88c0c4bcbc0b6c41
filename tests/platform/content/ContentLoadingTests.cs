/*
 * Checks how YAML content becomes objects and assets, and how mistakes in it are reported. Tests
 * of the first kind give a TestHost files by name, spawn or load from them and read the fields of
 * the resulting Gadget and GadgetData. Tests of the second kind mostly go through Check, which
 * expects the host's construction to fail and hands back its errors. Those errors start with a
 * file and line, and the tests compare these because they tell a writer where to look.
 */
using static Tumbleblade.Tests.Gadget;

namespace Tumbleblade.Tests;

public sealed class ContentLoadingTests
{
    /// <summary>
    /// The shared template. With its defaults its power is 1 * 2 = 2 and its Bulb's is 3, and Shade
    /// is left out because extra is null. Many expected numbers below follow from these.
    /// </summary>
    private static readonly (string, string) Lamp = ("lamp", """
        params: { size: [1, 2], tint: red, extra: ~ }
        Gadget: { power: =$size.x * $size.y, tint: $tint-dark, counts: [1, $extra], partner: Bulb, onPulse: Bulb.Boost }
        children:
          - { name: Bulb, Gadget: 3 }
          - { name: Shade, if: $extra }
        """);

    [Fact]
    public void InheritanceMergesOverridesAppendsAndPassesParametersOn()
    {
        using var host = new TestHost(Lamp, ("tall-lamp", """
            extends: lamp
            size: [2, 4]
            Gadget: { counts+: [9], mode: additive }
            override: { Bulb: { Gadget: 500 } }
            """));
        // The tall lamp declares neither extra nor tint itself; both have to pass through it to
        // the lamp.
        var gadget = host.Spawn<Gadget>("{ extends: tall-lamp, extra: 5, tint: gold }");

        // Power is 2 * 4 from the size that the tall lamp gives. The tint is the dark shade of
        // gold, since the lamp adds -dark to the name it is given.
        Assert.Equal((8, LoadMode.Additive, "DB7F12FF"), (gadget.Power, gadget.Mode, gadget.Tint.ToHex()));
        // The lamp's own list with extra filled in comes first, and counts+ adds to it instead of
        // replacing it.
        Assert.Equal([1, 5, 9], gadget.Counts);
        // The override asks for 500 and the gadget ends up with 100, so a value from an override
        // is still held to the field's limit.
        Assert.Equal(100, gadget.Partner!.Power);
        Assert.Equal(["Bulb", "Shade"], gadget.Transform.Children.Select(child => child.Name));
    }

    [Fact]
    public void RepeatedTemplatesTakeDefaultsFromAboveAndReferToTheirOwnObjects()
    {
        using var host = new TestHost(Lamp);
        var lamps = host.Spawn("""
            defaults: { size: 3 }
            children:
              - { extends: lamp, each: [[1, 1], { size: 2 }] }
              - { extends: lamp, position: [0, 5], repeat: 2, step: [2, 0], size: =$index + 4 }
            """).Transform.Children.Select(child => child.Get<Gadget>()!).ToList();

        // The first lamp takes size 3 from the defaults, 3 * 3 = 9, and the second has its own 2.
        // The repeated ones work out their size from $index, which starts at 0: 4 * 4 and 5 * 5.
        Assert.Equal([9, 4, 16, 25], lamps.Select(lamp => lamp.Power));
        // A plain list under each is a position, and step is added once for each repeat.
        Assert.Equal([new(1, 1), new(0, 0), new(0, 5), new Vector2(2, 5)], lamps.Select(lamp => lamp.Transform.Position.XY));
        // A partner must be the Bulb of the same lamp, though there are four of that name.
        Assert.All(lamps, lamp => Assert.Same(Assert.Single(lamp.Transform.Children), lamp.Partner!.Transform));
    }

    [Fact]
    public void ACopyRemapsReferencesAndCallsButSharesAssets()
    {
        // The data names fancy as its maker and fancy refers back to the data, so loading also has
        // to cope with a circle.
        using var host = new TestHost(Lamp, ("data", "{ type: GadgetData, maker: fancy }"), ("fancy", """
            extends: lamp
            Gadget: { data: data, extra: { type: Hook, mount: Bulb }, onPulse+: [self.Boost(10), Bulb.SetActive(false)] }
            """));
        var template = Assets.Load<GadgetData>("data").Maker!;
        var copy = Template.Copy(template);
        // The calls run on the copy: Bulb.Boost takes the 2 and makes 3 into 5, self.Boost(10)
        // makes 2 into 12, and the last one switches the Bulb off. The template must keep its 2
        // and 3.
        copy.OnPulse.Invoke(2);

        Assert.Equal((12, 5, false), (copy.Power, copy.Partner!.Power, copy.Partner.SceneObject.ActiveSelf));
        Assert.Equal((2, 3, false), (template.Power, template.Partner!.Power, template.IsActiveAndEnabled));
        Assert.Same(copy.Partner.Transform, copy.Extra!.Mount);
        Assert.Same(template.Data, copy.Data);
    }

    [Fact]
    public void WhatABuilderMakesCanBeNamedOverriddenAndAddedTo()
    {
        using var host = new TestHost();
        // The object Built is not in the YAML. GadgetBuilder makes it, so references, under and
        // override can be resolved only after the builder has run.
        var gadget = host.Spawn<Gadget>("""
            Gadget: { partner: Built }
            GadgetBuilder:
            children: [{ name: Hat, under: Built }]
            override: { Built: { Gadget: { mode: additive } } }
            """);
        var built = Template.Copy(gadget).Partner!;
        Assert.Equal((7, LoadMode.Additive, "Hat"), (built.Power, built.Mode, built.Transform.Children[0].Name));
        // One child shows that Hat went below Built and not beside it, and that copying did not
        // build a second one.
        Assert.Equal(1, built.Transform.Parent!.ChildCount);
    }

    [Fact]
    public void AssetsNestExtendAndReferToEachOtherInAnyOrder()
    {
        // The files a and z need each other: a extends z/first and points to the lid inside z/box,
        // whose next is a again. No order of loading would satisfy both in one pass.
        using var host = new TestHost(("a", "{ extends: z/first, next: z/box/lid }"), ("z", """
            type: GadgetData
            assets:
              first: 4
              box: { parts: { lid: { next: a }, base: 2 }, next: { number: 8 } }
            """));
        var (a, box) = (Assets.Load<GadgetData>("a"), Assets.Load<GadgetData>("z/box"));

        Assert.Equal((4, 8), (a.Number, box.Next!.Number));
        Assert.Equal(["lid", "base"], box.Parts.Select(part => part.Name));
        // Following the circle must lead back to the same instances, not to equal ones.
        Assert.Same(a, a.Next!.Next);
        Assert.Same(box.Parts[0], a.Next);
    }

    /// <summary>
    /// Each line is placed third in the file, so a mistake has to be reported there. 1e39 is a
    /// number but too large for a float. The two objects named X make the reference ambiguous. The
    /// empty message accepts whatever the YAML parser says.
    /// </summary>
    [Theory]
    [InlineData("Gizmo:", "no Component type named 'Gizmo'")]
    [InlineData("Gadget: { powr: 1 }", "no field 'powr'")]
    [InlineData("Gadget: fast", "expected a finite number")]
    [InlineData("Gadget: 1e39", "expected a finite number, found '1e39'")]
    [InlineData("Gadget: -.inf", "expected a finite number")]
    [InlineData("RigidBody: { mass: 0 }", "'mass' must be more than 0")]
    [InlineData("RigidBody: -2", "'mass' must be more than 0")]
    [InlineData("BoxCollider: [1, -0.5, 1]", "'size' cannot be less than 0")]
    [InlineData("CapsuleCollider: { height: -1 }", "'height' cannot be less than 0")]
    [InlineData("Gadget: { mode: both }", "not one of Single, Additive")]
    [InlineData("Gadget: { tint: mauve }", "palette.yaml")]
    [InlineData("Gadget: { partner: Nobody }", "no object 'Nobody'")]
    [InlineData("Gadget: { data: nothing }", "no asset 'nothing'")]
    [InlineData("Gadget: { extra: { type: Hook } }", "Hook needs 'mount'")]
    [InlineData("Gadget: { onPulse: self.Explode }", "no public method")]
    [InlineData("Gadget: { onPulse: self.Boost() }", "cannot be called with no argument")]
    [InlineData("Gadget: $power", "no parameter '$power'")]
    [InlineData("children: [{ name: X, Gadget: , each: [1, 2] }, { Gadget: { partner: X } }]", "could be")]
    [InlineData("children: [{ extends: lamp, size: big, tint: mauve, colour: red }]", "'colour' is neither")]
    [InlineData("override: { Nobody: { active: false } }", "no 'Nobody' below")]
    [InlineData("extends: broken", "extends or contains itself")]
    [InlineData("name: Twice", "given twice")]
    [InlineData("position: ]", "")]
    public void AMistakeIsReportedWithItsFileAndLine(string line, string message)
    {
        var errors = Check(Lamp, ("broken", $"# A comment.\nname: Broken\n{line}"));
        // Other errors may come along, as when one line has several mistakes; one with the right
        // place and words is enough.
        Assert.Contains(errors, error => error.StartsWith("broken.yaml:3: ") && error.Contains(message));
    }

    [Fact]
    public void FilesWhosePathsDifferOnlyInLetterCaseAreAMistake()
    {
        var errors = Check(Lamp, ("props/Lamp", "name: Upper"), ("props/lamp", "name: Lower"), ("Props/lamp", "name: Both"));
        // In ordinal order capitals come first, so Props/lamp is the path that the other two are
        // held against. The lamp outside the folder has another path and is no clash.
        Assert.Equal(
            ["props/Lamp.yaml:1: differs from Props/lamp.yaml only in letter case",
             "props/lamp.yaml:1: differs from Props/lamp.yaml only in letter case"],
            errors.Where(error => error.Contains("letter case", StringComparison.Ordinal)));
    }

    [Fact]
    public void AllMistakesAreReportedTogetherEachWhereItWasWritten()
    {
        var errors = Check(
            ("base", "abstract: true\nparams: { power: 1 }\nGadget: { power: $power, mode: both }"),
            ("data", "type: GadgetData\nnumber: 1.5"),
            ("user", "extends: base\n\n\npower: lots"));
        Assert.Equal(["base.yaml:3", "data.yaml:2", "user.yaml:4"], errors.Select(error => error.Split(": ")[0]).Order());
    }

    [Fact]
    public void AValueWorkedOutFromAParameterIsReportedWhereTheParameterWasGiven()
    {
        var errors = Check(
            ("base", "abstract: true\nparams: { length: 1 }\nCapsuleCollider: { height: =$length + 0.2 }"),
            ("short", "extends: base\n\nlength: -5"),
            ("long", "extends: base\nlength: 1e30"));
        Assert.Equal(
            ["long.yaml:2: expected a finite number, found '=1e30 + 0.2', as used at base.yaml:3",
             "short.yaml:3: 'height' cannot be less than 0, as used at base.yaml:3"],
            errors.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheScenesThatAGraphNamesAreCheckedAtLoadEvenWhenNothingElseIs()
    {
        (string, string)[] files =
        [
            ("graph", "type: WorldGraphObject\nchain: [good, broken]"),
            ("good", "scene: true"),
            ("broken", "scene: true\n\nwobble: 1"),
        ];
        // Unlike Check, this does not ask for all content to be checked. The scene is found
        // through the graph's chain, before anything opens it.
        var broken = Assert.Throws<ContentException>(() => new TestHost(files));
        Assert.StartsWith("broken.yaml:3", Assert.Single(broken.Errors));

        // The same good scene loads once the chain no longer names the broken one, so the failure
        // above came from that scene alone.
        using var host = new TestHost(("graph", "type: WorldGraphObject\nchain: [good]"), files[1]);
        Assert.True(Scenes.Exists("good"));
    }

    /// <summary>
    /// Runs a host on the given files and returns its errors; it fails the test if there are none.
    /// Of the usual content just the palette is kept, so that colour names can be looked up while
    /// no other file adds errors. ChecksAllContent makes the host look at files that nothing
    /// spawns.
    /// </summary>
    private static IReadOnlyList<string> Check(params (string, string)[] files) => Assert.Throws<ContentException>(
        () => new TestHost(options => options with
        {
            Content = options.Content.Where(file => file == "palette.yaml").With(files),
            ChecksAllContent = true,
        })).Errors;
}
