namespace Tumbleblade.Combat;

/// <summary>The skills in the order in which they take turns. It enumerates the enabled ones.</summary>
public sealed class SkillsCollection : NestedAssetParent<Skill>, IEnumerable<Skill>
{
    [Stored] private VariableRef<int> _currentSkillId;

    public delegate void SkillChangedCallback(Skill oldSkill, Skill newSkill);

    public event SkillChangedCallback? onSkillChanged;

    public Skill? Current => _childs.Count == 0 ? null : _childs[_currentSkillId.Value];

    /// <summary>Moves on to the next enabled skill, which starts empty. With none, it does nothing.</summary>
    public void Iterate()
    {
        if (!this.Any())
            return;
        var oldSkill = Current!;
        do
            _currentSkillId.Value = (_currentSkillId.Value + 1) % _childs.Count;
        while (!Current!.enabled);

        Current.ResetCharges(SkillChargeData.ResetPlacement.Iterate);
        onSkillChanged?.Invoke(oldSkill, Current);
    }

    public IEnumerator<Skill> GetEnumerator() => _childs.Where(skill => skill.enabled).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
