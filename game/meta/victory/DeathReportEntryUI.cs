/*
 * Fills a pooled line with one analyzer's name, total value, count and icon. SetContent overwrites
 * all four views, so a reused line keeps nothing of its previous content; a count of 3 reads "x3".
 */
using System.Globalization;
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Combat;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>One line of the kill report.</summary>
public sealed class DeathReportEntryUI : PoolItem<DeathReportEntryUI>
{
    [Stored] private Text _nameText = null!;
    [Stored] private Text _valueText = null!;
    [Stored] private Text _countText = null!;
    [Stored] private Image _icon = null!;

    public void SetContent(DeathAnalyzer analyzer)
    {
        _nameText.Value = analyzer.Name;
        _valueText.Value = analyzer.TotalValue.ToString(CultureInfo.InvariantCulture);
        _countText.Value = $"x{analyzer.Count}";
        _icon.Sprite = analyzer.Icon;
    }
}
