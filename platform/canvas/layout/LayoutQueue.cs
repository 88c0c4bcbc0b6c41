namespace Tumbleblade.Platform.UI;

/// <summary>The enabled layout rules, run in the order of their depth in the tree.</summary>
internal sealed class LayoutQueue
{
    private readonly List<(LayoutRule Rule, int Depth)> _rules = [];
    private bool _grew;

    public void Add(LayoutRule rule)
    {
        _rules.Add((rule, 0));
        _grew = true;
    }

    public void Remove(LayoutRule rule)
    {
        for (var i = _rules.Count - 1; i >= 0; i--)
        {
            if (_rules[i].Rule == rule)
                _rules.RemoveAt(i);
        }
    }

    public void Run()
    {
        // Wrapped text only knows its height once it has been given a width, so new rules get a second round.
        if (_grew)
        {
            _grew = false;
            SortByDepth();
            RunOnce();
        }

        RunOnce();
    }

    private void RunOnce()
    {
        for (var i = _rules.Count - 1; i >= 0; i--)
            _rules[i].Rule.Measure();

        foreach (var (rule, _) in _rules)
            rule.Arrange();
    }

    private void SortByDepth()
    {
        for (var i = 0; i < _rules.Count; i++)
        {
            var rule = _rules[i].Rule;
            var depth = 0;
            for (var parent = rule.Transform.Parent; parent != null; parent = parent.Parent)
                depth++;

            _rules[i] = (rule, depth);
        }

        _rules.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }
}
