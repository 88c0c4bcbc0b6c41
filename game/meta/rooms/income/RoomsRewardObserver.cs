using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>The base's coin bin. It fills by the wall clock, and grows with every room and piece opened.</summary>
public sealed class RoomsRewardObserver : GameStateObserverModule
{
    /// <summary>Raised when the rate changes or the bin is emptied.</summary>
    public Action? onUpdatedCurrency;

    [Stored] private CurrencyContainer _currency = null!;
    [Stored] private StringObject _savedSelectedDate = null!;
    [Stored] private int _currencyPerMin;
    [Stored] private float _currencyMultiplyByOpened;
    [Stored] private int _maxCurrency;
    [Stored] private float _maxCurrencyMultiplyByOpened;

    private int _openedContents;
    private DateTimeOffset _lastSelectedDate;

    /// <summary>Set while a video shows: the bin stands still at this moment.</summary>
    private DateTimeOffset? _finishDate;

    public CurrencyContainer Currency => _currency;

    public bool IsSelected => !string.IsNullOrEmpty(_savedSelectedDate.Value);

    public int CurrencyPerMin => _openedContents == 0
        ? 0
        : _currencyPerMin + (int)(_currencyMultiplyByOpened * (_openedContents - 1) * _currencyPerMin);

    public int Capacity => _openedContents == 0
        ? 0
        : _maxCurrency + (int)(_maxCurrencyMultiplyByOpened * _openedContents * _maxCurrency);

    public float CollectedCurrency =>
        (float)(CurrencyPerMin * ((_finishDate ?? WallClock.Now) - _lastSelectedDate).TotalMinutes);

    /// <summary>The coins in the bin.</summary>
    public float ClampedCollectedCurrencyPerMin => Math.Clamp(CollectedCurrency, 0, Capacity);

    public float FillProgress => Capacity == 0 ? 0 : ClampedCollectedCurrencyPerMin / Capacity;

    public void ContentsSetup(IEnumerable<IOpenableContent> contents)
    {
        _openedContents = 0;
        foreach (var node in contents)
        {
            if (node.ProgressNormalized >= 1)
                OnContentOpened(node);
            else
                node.onOpen += OnContentOpened;
        }
    }

    public void StartNextTimer()
    {
        RemoveFinishTime();
        SetLastSelectedDate(WallClock.Now);
        onUpdatedCurrency?.Invoke();
    }

    public void SetCurrentFinishTime() => _finishDate = WallClock.Now;

    /// <summary>Lets the bin fill again, without the time for which it stood still.</summary>
    public void ShiftValueByFinishTime()
    {
        if (_finishDate is not { } finish)
            return;

        SetLastSelectedDate(_lastSelectedDate + (WallClock.Now - finish));
        RemoveFinishTime();
    }

    public void RemoveFinishTime() => _finishDate = null;

    public override void Destroy() => onUpdatedCurrency = null;

    // A text that cannot be read leaves the earliest date, and so a full bin.
    protected override void Init() =>
        _ = DateText.TryRead(_savedSelectedDate.Value, out _lastSelectedDate);

    private void OnContentOpened(IOpenableContent node)
    {
        if (!IsSelected)
            StartNextTimer();
        _openedContents++;
        onUpdatedCurrency?.Invoke();
    }

    private void SetLastSelectedDate(DateTimeOffset date)
    {
        _lastSelectedDate = date;
        _savedSelectedDate.Value = DateText.Write(date);
    }
}
