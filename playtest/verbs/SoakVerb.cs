namespace Tumbleblade.Playtest;

/// <summary>Throws eight fighters about for <c>--minutes</c> of game time; nothing may break or escape.</summary>
internal sealed class SoakVerb : Verb
{
    protected override object Run()
    {
        using var run = Launch(Brawl.WithoutScene);
        var soak = Soak.Run(run, Arguments.Number("minutes", 30) * 60, Seed);
        Expect(soak.Held, "every joint stays closed, and every body in the plane and out of the walls");
        return soak;
    }
}
