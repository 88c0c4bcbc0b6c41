/*
 * Turns the engine's trigger and contact callbacks into five events. Each callback gives Raise its
 * argument and a pair: the C# event that code subscribes to and the stored list that content
 * fills. Nothing is filtered or kept between calls, so listeners get the same Collider or Contact
 * that the engine passed in.
 */
using Tumbleblade.Platform.Physics;

namespace Morvane.Runtime.Interactions;

/// <summary>Passes its object's contacts on, first to code and then to calls written in content.</summary>
public sealed class CollidableObject : Component, ITriggerListener, IContactListener
{
    [Stored] private CallbackList<Collider> _onTriggerEnter = new();
    [Stored] private CallbackList<Collider> _onTriggerExit = new();
    [Stored] private CallbackList<Collider> _onTriggerStay = new();
    [Stored] private CallbackList<Contact> _onCollisionEnter = new();
    [Stored] private CallbackList<Contact> _onCollisionExit = new();

    public event Action<Collider>? onTriggerEnter;

    public event Action<Collider>? onTriggerExit;

    public event Action<Collider>? onTriggerStay;

    public event Action<Contact>? onCollisionEnter;

    public event Action<Contact>? onCollisionExit;

    void ITriggerListener.OnTriggerEnter(Collider other) => Raise(onTriggerEnter, _onTriggerEnter, other);

    void ITriggerListener.OnTriggerExit(Collider other) => Raise(onTriggerExit, _onTriggerExit, other);

    void ITriggerListener.OnTriggerStay(Collider other) => Raise(onTriggerStay, _onTriggerStay, other);

    void IContactListener.OnContactEnter(Contact contact) => Raise(onCollisionEnter, _onCollisionEnter, contact);

    void IContactListener.OnContactExit(Contact contact) => Raise(onCollisionExit, _onCollisionExit, contact);

    /// <summary>
    /// Subscribers run before the content calls, so an exception from one of them keeps the content
    /// calls from running. The event is null while nobody subscribes, hence the null check.
    /// </summary>
    private static void Raise<T>(Action<T>? subscribers, CallbackList<T> calls, T argument)
    {
        subscribers?.Invoke(argument);
        calls.Invoke(argument);
    }
}
