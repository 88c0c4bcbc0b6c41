/*
 * Switches a body between two states: animated, with the animator on and the rigid bodies
 * kinematic, or simulated, with both reversed. Refresh gathers the parts into stored fields, and
 * SetActive later walks them. A part added to the hierarchy is therefore left out until Refresh
 * runs again.
 */
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;

namespace Morvane.Runtime.Other;

/// <summary>Hands a body over from its animator to physics, and back.</summary>
public sealed class Ragdoll : Component
{
    [Stored] private bool _autoCacheReferences = true;
    [Stored] private bool _disableAtStart = true;
    [Stored] private Animator? _animator;
    [Stored] private RigidBody[] _rigidbodies = [];
    [Stored] private Collider[] _colliders = [];
    [Stored] private Joint[] _joints = [];

    [Stored] public RigidBody? mainRigidbody { get; set; }

    /// <summary>
    /// True hands the body to physics: the animator goes off so that it does not compete with the
    /// simulation. With affectColliders false the colliders keep their present state.
    /// </summary>
    public void SetActive(bool state, bool affectColliders)
    {
        if (_animator.Exists())
            _animator.Enabled = !state;
        if (affectColliders)
            ForEachCollider(collider => collider.Enabled = state);
        ForEachRigidbody(body => body.IsKinematic = !state);
    }

    public void ForEachRigidbody(Action<RigidBody>? action) => _rigidbodies.ForEach(body => action?.Invoke(body));

    public void ForEachCollider(Action<Collider>? action) => _colliders.ForEach(collider => action?.Invoke(collider));

    public void ForEachJoint(Action<Joint>? action) => _joints.ForEach(joint => action?.Invoke(joint));

    public void Refresh()
    {
        _animator = Get<Animator>();
        _rigidbodies = GetAllInChildren<RigidBody>(includeInactive: true);
        _colliders = GetAllInChildren<Collider>(includeInactive: true);
        _joints = GetAllInChildren<Joint>(includeInactive: true);
    }

    protected override void OnValidate()
    {
        // With the flag on, each validation replaces hand-picked parts; mainRigidbody is not
        // touched.
        if (_autoCacheReferences)
            Refresh();
    }

    protected override void OnFirstFrame()
    {
        if (_disableAtStart)
            SetActive(false, affectColliders: true);
    }
}
