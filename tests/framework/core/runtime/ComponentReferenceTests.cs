/*
 * Tests finding a component through a shared asset. A ComponentReferenceLink publishes its target
 * in the asset, and a CompRef naming that asset looks it up when read, giving null when nothing
 * living is there.
 */
namespace Tumbleblade.Tests;

public sealed class ComponentReferenceTests
{
    [Fact]
    public void ALinkFindsThePublishedComponentWhileItLives()
    {
        using var host = new TestHost(("shared", "type: ComponentReference"));
        var seeker = host.Spawn<Seeker>("Seeker: { wanted: shared }");
        Assert.Null(seeker.wanted.Reference);

        var published = host.Spawn<Seeker>("""
            Seeker: { wanted: self }
            ComponentReferenceLink: { source: shared, target: self:Seeker }
            """);
        Assert.Same(published, seeker.wanted.Reference);

        // The copy carries the link too and publishes itself in place of the original. That is why
        // the seeker finds null once the copy is gone, though the first component still lives.
        var copy = Template.Copy(published);
        Assert.Same(copy, copy.wanted.Reference);

        copy.Destroy();
        host.Step();
        Assert.Null(seeker.wanted.Reference);

        Assets.Load<ComponentReference>("shared").SetReference(seeker.Transform);
        // The asset accepts any component; the wrong type shows on this read, as null and a logged
        // error.
        Assert.Null(seeker.wanted.Reference);
        host.ExpectError("Type mismatch. Current component type");
    }

    public sealed class Seeker : Component
    {
        [Stored] public CompRef<Seeker> wanted = new();
    }
}
