namespace Tumbleblade.Combat;

/// <summary>A side in a fight. Alliances run one way, and a team is its own ally only if it lists itself.</summary>
public sealed class Team : DataAsset
{
    [Stored] private List<Team?> _damageAllies = [];
    [Stored] private List<Team?> _slowmoAllies = [];

    /// <summary>Whether this team's dealers spare <paramref name="other"/>.</summary>
    public bool IsAlly(Team? other) => _damageAllies.Contains(other);

    /// <summary>Whether this team's hits on <paramref name="other"/> go without slow motion.</summary>
    public bool IsSlowMoAlly(Team? other) => _slowmoAllies.Contains(other);
}
