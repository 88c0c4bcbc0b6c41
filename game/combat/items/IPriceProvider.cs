namespace Tumbleblade.Combat;

/// <summary>Something that can be bought.</summary>
public interface IPriceProvider
{
    int GetPrice();
}
