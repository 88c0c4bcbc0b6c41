namespace Tumbleblade.Combat;

/// <summary>Deals the places of the characters directly below it out anew whenever it is enabled.</summary>
public sealed class ShaffleCharactersPositions : Component
{
    protected override void OnEnable()
    {
        var characters = Transform.Children.Where(child => child.Get<Character>().Exists()).ToList();
        for (var i = 0; i < characters.Count - 1; i++)
        {
            var other = characters[Randomness.Game.Range(i, characters.Count)];
            (characters[i].Position, other.Position) = (other.Position, characters[i].Position);
        }
    }
}
