namespace Tumbleblade.Playtest;

/// <summary>
/// The first level, made a wide one with two dozen dummies on the ground and on ledges to either side of the player,
/// far out of view, and two keys among them: a crowd of arrows on each side, of two kinds.
/// </summary>
internal static class Crowd
{
    public const string Level = "levels/regular/01-first-swing";

    public const string Text = """
        extends: levels/themes/clover-ruins
        scene: true
        children:
          - { extends: levels/stage, size: [64, 24], start: [0, 0] }
          - { extends: props/terrain/ledge, size: [10, 0.7], each: [[-22, 7], [22, 7], [-22, 13], [22, 13]] }
          - extends: fighters/enemies/dummy
            each: [[-30, 0], [-27, 0], [-24, 0], [-21, 0], [-18, 0], [-15, 0], [30, 0], [27, 0], [24, 0], [21, 0], [18, 0],
              [15, 0], [-25, 7], [-22, 7], [-19, 7], [25, 7], [22, 7], [19, 7], [-25, 13], [-21, 13], [25, 13], [21, 13],
              [-12, 0], [12, 0]]
          - { extends: props/pickups/key, each: [[-20, 2], [20, 9]] }
        """;
}
