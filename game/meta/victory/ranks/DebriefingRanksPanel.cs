using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>A few rows of a make-believe leaderboard around the player, who climbs one place.</summary>
public sealed class DebriefingRanksPanel : Component
{
    private readonly List<DebriefingRankElement> _activeRanks = [];
    [Stored] private AnimationType _animationType;
    [Stored] private bool _startAnimationOnEnable;
    [Stored] private DebriefingRankElement _rankElementTemplate = null!;
    [Stored] private DebriefingRanksData _rankData = null!;
    [Stored] private int _botsCount = 4;

    /// <summary>The player's row, from 0 at the top, while there are ranks enough on both sides.</summary>
    [Stored] private int _playerSibling = 2;
    [Stored] private float _spaceBetweenRanks = 5;

    /// <summary>Separated by white space.</summary>
    [Stored] private string _nicknames = "";
    [Stored] private CallbackList _onCompletedAnimation = new();

    private Pool<DebriefingRankElement> _poolRankElements = null!;

    /// <summary>The side of the column on which the better ranks lie.</summary>
    public enum AnimationType
    {
        ToUp,
        ToDown,
    }

    /// <summary>The rank that the player climbs from.</summary>
    private int EntryRank => Math.Clamp(_rankData.RawRank + 1, 1, Math.Max(_rankData.RanksRange, 1));

    /// <summary>How the rank changes from one row to the one below it.</summary>
    private int RankStep => _animationType == AnimationType.ToUp ? 1 : -1;

    public void StartUppingRankingAnimation()
    {
        var place = _activeRanks.FindIndex(element => element.IsPlayer);
        if (place < 0)
            return;

        var player = _activeRanks[place];
        var overtaken = _activeRanks.ElementAtOrDefault(place - RankStep);
        overtaken?.SetRank(player.Rank);
        player.StartUppingRankingAnimation(overtaken, _onCompletedAnimation.Invoke);
        overtaken?.StartUppingRankingAnimation(player, null);
        player.SetRank(Math.Max(player.Rank - 1, 1));
    }

    protected override void OnCreate()
    {
        _poolRankElements = new Pool<DebriefingRankElement>(_rankElementTemplate, Transform);
        _poolRankElements.Add([.. GetAllInChildren<DebriefingRankElement>(includeInactive: true)]);
    }

    protected override void OnEnable()
    {
        var nicknames = _nicknames.Split(['\r', '\n', '\t', ' '], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < _botsCount; i++)
            _activeRanks.Add(TakeElement(DebriefingRankElement.PlayerType.Bot, DrawNickname(nicknames)));

        var place = PlayerPlace();
        _activeRanks.Insert(place, TakeElement(DebriefingRankElement.PlayerType.Player, "You"));
        Arrange(place);
        if (_startAnimationOnEnable)
            StartUppingRankingAnimation();
    }

    protected override void OnDisable()
    {
        _poolRankElements.ReturnAllObjectsToPool();
        _activeRanks.Clear();
    }

    private DebriefingRankElement TakeElement(DebriefingRankElement.PlayerType type, string nickname)
    {
        var element = _poolRankElements.Get(Transform);
        element.Transform.LocalScale = Vector3.One;
        element.Transform.LocalPosition = Vector3.Zero;
        element.Setup(type, nickname);
        return element;
    }

    /// <summary>A nickname that no row has yet, or any once the list has run out.</summary>
    private string DrawNickname(string[] nicknames)
    {
        var nickname = nicknames.GetRandom(Randomness.Cosmetic) ?? "";
        while (IsShown(nickname) && !nicknames.All(IsShown))
        {
            var redrawn = nicknames.GetRandom(Randomness.Cosmetic)!;
            Log.Info($"Nick repetition for {nickname}. New nick: {redrawn}");
            nickname = redrawn;
        }

        return nickname;
    }

    private bool IsShown(string nickname) => _activeRanks.Exists(element => element.Nickname == nickname);

    /// <summary>The wanted row, moved as far as it takes to keep every row within the range of ranks.</summary>
    private int PlayerPlace()
    {
        var spareBetter = EntryRank - _playerSibling - 1;
        var spareWorse = _rankData.RanksRange - (_botsCount - _playerSibling) - EntryRank;
        var (above, below) = RankStep > 0 ? (spareBetter, spareWorse) : (spareWorse, spareBetter);
        var place = above < 0 ? _playerSibling + above : _playerSibling - Math.Min(below, 0);
        return Math.Clamp(place, 0, _botsCount);
    }

    private void Arrange(int playerPlace)
    {
        var top = (_activeRanks.Sum(element => element.RectTransform.Size.Y) + _spaceBetweenRanks * _botsCount) / 2;
        foreach (var (row, element) in _activeRanks.Index())
        {
            var rect = element.RectTransform;
            rect.SiblingIndex = row;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = top };
            top -= rect.Size.Y + _spaceBetweenRanks;
            element.SetRank(EntryRank + (row - playerPlace) * RankStep);
        }
    }
}
