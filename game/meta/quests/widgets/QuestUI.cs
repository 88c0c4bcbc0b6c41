/*
 * Draws one quest as a row: its text, icon, count and the parts that depend on completion.
 * SetSource binds the quest and draws it, but the row does not subscribe to it, so later progress
 * needs another call to UpdateUI.
 */
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>The row of one quest.</summary>
public class QuestUI : ProgressWithCounter
{
    protected Quest? _source;

    [Stored] private Text _questDesc = null!;
    [Stored] private Image? _questIcon;
    [Stored] private SceneObject[] _enableCompleted = [];
    [Stored] private SceneObject[] _disableCompleted = [];

    /// <summary>A pool of rows, which takes in those that content has already placed under the parent.</summary>
    public static Pool<T> CreatePool<T>(T template, Transform parent) where T : QuestUI
    {
        var pool = new Pool<T>(template, parent);
        pool.Add(parent.GetAllInChildren<T>(includeInactive: false).ToList());
        return pool;
    }

    public void SetSource(Quest quest)
    {
        _source = quest;
        UpdateUI();
    }

    public bool EqualsQuest(Quest quest) => _source.Exists() && _source == quest;

    public virtual void UpdateUI()
    {
        if (!_source.Exists())
            return;
        var progression = _source.TrackedProgression;
        _questDesc.Value = _source.Description.Replace("<value>", $"{progression.RequiredCount}");
        _questIcon?.Sprite = _source.Icon;
        // The requirement is cut to a whole number here but not in the description: with 7.5 the
        // counter reads 7, and a count of 7 fills the bar while Completed is still false.
        UpdateValue(progression.ProgressCount, (int)progression.RequiredCount);
        foreach (var part in _enableCompleted)
            part.SetActive(progression.Completed);
        foreach (var part in _disableCompleted)
            part.SetActive(!progression.Completed);
    }
}
