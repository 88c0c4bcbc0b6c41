/*
 * Shows a rank and a name in whichever look matches the row's type, and plays one row's half of a
 * swap. Setup chooses the look and the name first, then SetRank fills in the number; both end in
 * RefreshText. For the climb, DebriefingRanksPanel calls StartUppingRankingAnimation on two rows,
 * each given the other as its goal. Rows are pooled, so Setup has to run again on each reuse.
 */
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>One row of the leaderboard, with a look for the player and one for the others.</summary>
public sealed class DebriefingRankElement : PoolItem<DebriefingRankElement>
{
    [Stored] private CanvasRect _rectTransform = null!;
    [Stored] private TextContainer[] _texts = [];
    [Stored] private Data _tweenData = null!;

    private PlayerType _playerType;
    private string? _nickname;

    public enum PlayerType
    {
        Player,
        Bot,
    }

    public CanvasRect RectTransform => _rectTransform;

    public string? Nickname => _nickname;

    public int Rank { get; private set; }

    public bool IsPlayer => _playerType == PlayerType.Player;

    public void Setup(PlayerType type, string nickname)
    {
        _playerType = type;
        _nickname = nickname;
        foreach (var text in _texts)
            text.Container.SetActive(text.Type == type);
        // Until SetRank follows, this writes the rank of the row's last use, or "0." on a new row.
        RefreshText();
    }

    public void SetRank(int rank)
    {
        Rank = rank;
        RefreshText();
    }

    /// <summary>Swells or shrinks, and moves to where the other row stands now.</summary>
    public void StartUppingRankingAnimation(DebriefingRankElement? toElement, Action? onComplete)
    {
        // With no row to pass, the row scales in place and does not move.
        if (toElement.Exists())
        {
            // The goal is read once, here, so two rows trade places only if both calls come before
            // either has moved.
            Motions.Move(_rectTransform, toElement._rectTransform.AnchoredPosition, _tweenData.time)
                .SetEase(IsPlayer ? _tweenData.playerEaseMove : _tweenData.botEaseMove);
        }

        // The end is reported from the scaling, since that runs with or without a move.
        Motions.Scale(_rectTransform, new Vector3(_tweenData.scale, 0), _tweenData.time)
            .SetEase(IsPlayer ? _tweenData.playerEaseScale : _tweenData.botEaseScale)
            .OnComplete(() => onComplete?.Invoke());
    }

    protected override void OnValidate() => ComponentExt.Cache(ref _rectTransform, SceneObject);

    protected override void OnDisable() => Motions.Cancel(SceneObject);

    private void RefreshText()
    {
        // Leaves both texts alone before Setup, and for a look that has no rank text.
        if (_nickname == null || Array.Find(_texts, text => text.Type == _playerType) is not { Rank: { } rank } shown)
            return;

        rank.Value = $"{Rank}.";
        shown.Name.Value = _nickname;
    }

    /// <summary>The row's look for one type of player.</summary>
    public sealed class TextContainer
    {
        [Stored] public PlayerType Type;
        [Stored] public SceneObject Container = null!;
        [Stored] public Text? Rank;
        [Stored] public Text Name = null!;
    }

    /// <summary>The climb. A scale curve that ends at 0 leaves the row at its own size.</summary>
    public sealed class Data
    {
        [Stored] public float time;
        [Stored] public Vector2 scale;
        [Stored] public Curve playerEaseMove = null!;
        [Stored] public Curve playerEaseScale = null!;
        [Stored] public Curve botEaseMove = null!;
        [Stored] public Curve botEaseScale = null!;
    }
}
