/*
 * Turns the contact and trigger callbacks of its object into short texts such as "contact Floor",
 * kept in the order they arrive, for tests to compare.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

/// <summary>Writes down the touches that reach its object.</summary>
public sealed class TouchLog : Component, IContactListener, ITriggerListener
{
    public List<string> Notes { get; } = [];

    public Contact FirstContact { get; private set; }

    public Action? Touched { get; set; }

    public void OnContactEnter(Contact contact)
    {
        // An earlier note of any kind, even from a trigger, leaves FirstContact at its default.
        if (Notes.Count == 0)
            FirstContact = contact;
        Note("contact", contact.Collider);
        Touched?.Invoke();
    }

    public void OnContactExit(Contact contact) => Note("parted", contact.Collider);

    public void OnTriggerEnter(Collider other) => Note("enter", other);

    public void OnTriggerStay(Collider other) => Note("stay", other);

    public void OnTriggerExit(Collider other) => Note("exit", other);

    private void Note(string what, Collider other)
    {
        // A stay repeats while the overlap lasts, so it is noted once per name.
        var note = $"{what} {other.Name}";
        if (what != "stay" || !Notes.Contains(note))
            Notes.Add(note);
    }
}
