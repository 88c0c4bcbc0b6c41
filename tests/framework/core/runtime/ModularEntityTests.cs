/*
 * Tests the order in which an owner sets up its modules, including one on an inactive child and
 * one added later. Each MachinePart writes its object's name and phase into the owner's Calls, so
 * that list shows the sequence directly.
 */
using Morvane.Runtime.ModularEntitiesSystem;

namespace Tumbleblade.Tests;

public sealed class ModularEntityTests
{
    [Fact]
    public void EveryModuleFinishesAPhaseBeforeAnyStartsTheNext()
    {
        using var host = new TestHost();
        var machine = host.Spawn<Machine>("""
            name: A
            Machine: {}
            MachinePart: {}
            children: [{ name: B, active: false, MachinePart: {} }]
            """);

        host.Step();
        Assert.Equal(["A init", "B init", "A late", "B late"], machine.Calls);

        machine.Calls.Clear();
        machine.AddNewModule<MachinePart>();
        host.Step();
        // The new module sits on A and goes through init and late by itself. The delayed phase
        // then covers three modules, two of them on A, hence "A delayed" twice.
        Assert.Equal(["A init", "A late", "A delayed", "B delayed", "A delayed"], machine.Calls);
        Assert.Equal(3, machine.Modules.GetAll<MachinePart>().Count());
    }

    public sealed class Machine : ModulesOwnerBehaviour<Machine>
    {
        public List<string> Calls { get; } = [];
    }

    public sealed class MachinePart : ModuleBehaviour<Machine>
    {
        public override void LateInit() => Owner.Calls.Add($"{SceneObject.Name} late");

        public override void DelayedInit() => Owner.Calls.Add($"{SceneObject.Name} delayed");

        protected override void Init() => Owner.Calls.Add($"{SceneObject.Name} init");
    }
}
