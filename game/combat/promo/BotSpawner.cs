/*
 * Counts requested enemies down, spawning at most one a frame with a delay between them.
 */
namespace Tumbleblade.Combat;

/// <summary>Drops the enemies that it is asked for, one after another.</summary>
public sealed class BotSpawner : Component
{
    [Stored] private Enemy _enemyTemplate = null!;
    [Stored] private float _spawnDelay = 0.1f;
    [Stored] private int _needSpawn;

    private float _spawnTimer;

    public void Spawn(int count) => _needSpawn += count;

    protected override void OnFrame()
    {
        if (_needSpawn <= 0)
            return;
        _spawnTimer -= Time.Delta;
        if (_spawnTimer > 0)
            return;
        Template.Copy(_enemyTemplate, Transform.Position, Transform.Rotation, Transform).SceneObject.SetActive(true);
        // No delay follows the last enemy, so a later request starts on the next frame: Spawn(3)
        // drops one, then two more at 0.1-second gaps.
        if (--_needSpawn > 0)
            _spawnTimer = _spawnDelay;
    }
}
