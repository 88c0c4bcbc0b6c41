namespace Morvane.Runtime;

/// <summary>A listener's entry, which knows the events it belongs to.</summary>
public interface IEventBindable
{
    void Bind();

    void Unbind();
}
