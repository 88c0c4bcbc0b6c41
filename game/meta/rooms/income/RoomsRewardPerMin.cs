using System.Globalization;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Shows how many coins the base earns in a minute.</summary>
public sealed class RoomsRewardPerMin : RoomsRewardWidget
{
    [Stored] private Text _counter = null!;

    protected override void Refresh() =>
        _counter.Value = _rewardObserver.CurrencyPerMin.ToString(CultureInfo.InvariantCulture);
}
