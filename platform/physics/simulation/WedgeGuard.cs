using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>
/// Lets go of the pushes on a body wedged in a crack of the level. Pressed between faces that stand against each
/// other, it can give way to neither, and the solver would wind both pushes up from step to step until they fling it
/// out. A body that another body presses against the level is not wedged: it can give way, and its push must carry
/// over from step to step to keep it out. Begun afresh each step, that push holds too little, and the body sinks.
/// Between two bodies, a push far beyond what a steered weapon carries means that one side is driven without bound,
/// like a wall that moves: it is let go of too.
/// </summary>
internal sealed class WedgeGuard(World world)
{
    // N·s in one substep.
    private const float Loaded = 30;
    private const float Crushed = 200;

    // The cosine below which two pushes on one body stand against each other.
    private const float Opposed = -0.5f;

    private readonly List<(int Body, JVector Push)> _pushes = [];
    private readonly HashSet<int> _wedged = [];

    /// <summary>
    /// Call after each step. A body is wedged when any two of its pushes stand against each other, whatever order
    /// the solver keeps its contacts in.
    /// </summary>
    public void Release()
    {
        _pushes.Clear();
        _wedged.Clear();
        foreach (ref var data in world.RawData.ActiveContacts)
        {
            ref var one = ref data.Body1.Data;
            ref var two = ref data.Body2.Data;
            var firstMoves = one.MotionType == MotionType.Dynamic;
            if (firstMoves && two.MotionType == MotionType.Dynamic)
            {
                if (IsLoaded(ref data, Crushed, out _))
                    data.ResetImpulses();
                continue;
            }

            if ((!firstMoves && two.MotionType != MotionType.Dynamic) || !IsLoaded(ref data, Loaded, out var normal))
                continue;
            _pushes.Add(firstMoves ? (one._index, -normal) : (two._index, normal));
        }

        for (var i = 0; i < _pushes.Count; i++)
        {
            for (var j = i + 1; j < _pushes.Count; j++)
            {
                if (_pushes[i].Body == _pushes[j].Body && JVector.Dot(_pushes[i].Push, _pushes[j].Push) < Opposed)
                    _wedged.Add(_pushes[i].Body);
            }
        }

        if (_wedged.Count == 0)
            return;
        foreach (ref var data in world.RawData.ActiveContacts)
        {
            if ((_wedged.Contains(data.Body1.Data._index) || _wedged.Contains(data.Body2.Data._index))
                && IsLoaded(ref data, Loaded, out _))
            {
                data.ResetImpulses();
            }
        }
    }

    private static bool IsLoaded(ref ContactData data, float load, out JVector normal) =>
        IsLoaded(data.Contact0, data.UsageMask & ContactData.MaskContact0, load, out normal)
        || IsLoaded(data.Contact1, data.UsageMask & ContactData.MaskContact1, load, out normal)
        || IsLoaded(data.Contact2, data.UsageMask & ContactData.MaskContact2, load, out normal)
        || IsLoaded(data.Contact3, data.UsageMask & ContactData.MaskContact3, load, out normal);

    // Unused slots hold garbage.
    private static bool IsLoaded(in ContactData.Contact contact, uint inUse, float load, out JVector normal)
    {
        normal = contact.Normal;
        return inUse != 0 && contact.Impulse > load;
    }
}
