using System.Runtime;
using Tumbleblade.Desktop;

namespace Tumbleblade.Tests;

public sealed class CodeWarmerTests
{
    // Each case has a type of its own, whose method nothing has called or compiled before.
    [Theory]
    [InlineData(typeof(PlainMethod))]
    [InlineData(typeof(InterfaceMethod))]
    public void A_prepared_method_is_compiled_before_its_first_call(Type type)
    {
        // What preparing runs itself is compiled first, on a method of the same kind.
        CodeWarmer.Prepare(typeof(Warming).GetMethod(nameof(Warming.Compare))!, null);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);

        CodeWarmer.Prepare(type.GetMethod(nameof(IComparer<int>.Compare))!, null);

        Assert.Equal(compiled + 1, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    // The framework ships compiled ahead on every system; the tests are never compiled so.
    [Fact]
    public void An_assembly_with_code_compiled_ahead_is_told_from_one_without()
    {
        Assert.True(CodeWarmer.IsPrecompiled(typeof(object).Assembly));
        Assert.False(CodeWarmer.IsPrecompiled(typeof(CodeWarmerTests).Assembly));
    }

    private sealed class Warming : IComparer<int>
    {
        public int Compare(int x, int y) => x.CompareTo(y);
    }

    private sealed class PlainMethod
    {
        public int Compare(int x, int y) => x.CompareTo(y);
    }

    private sealed class InterfaceMethod : IComparer<int>
    {
        public int Compare(int x, int y) => x.CompareTo(y);
    }
}
