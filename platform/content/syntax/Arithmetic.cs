/*
 * Evaluates by recursive descent: Sum calls Product, Product calls Factor, and Factor returns to
 * Sum for brackets, which gives multiplication its precedence. All of them consume the shared
 * _rest from the front. Bad input throws nothing but becomes NaN, which spreads through the
 * remaining steps until Fold sees it.
 */
using System.Globalization;

namespace Tumbleblade.Platform;

/// <summary>Works out values such as <c>=(3 + 1) / 2</c>.</summary>
internal ref struct Arithmetic(ReadOnlySpan<char> text)
{
    private ReadOnlySpan<char> _rest = text;

    /// <summary>The result as text; any text that is not complete arithmetic comes back as it is.</summary>
    public static string Fold(string text)
    {
        if (!text.StartsWith('='))
            return text;

        var reader = new Arithmetic(text.AsSpan(1));
        var result = reader.Sum();
        // "=2 3" leaves "3" over and "=8 / 0" is infinite, so both come back unchanged. Rounding
        // clears binary noise: "=0.1 + 0.2" gives "0.3".
        return reader._rest.IsWhiteSpace() && double.IsFinite(result)
            ? Math.Round(result, 9).ToString("0.#########", CultureInfo.InvariantCulture)
            : text;
    }

    private double Sum()
    {
        var value = Product();
        while (true)
        {
            if (Take('+'))
                value += Product();
            else if (Take('-'))
                value -= Product();
            else
                return value;
        }
    }

    private double Product()
    {
        var value = Factor();
        while (true)
        {
            if (Take('*'))
                value *= Factor();
            else if (Take('/'))
                value /= Factor();
            else
                return value;
        }
    }

    private double Factor()
    {
        if (Take('-'))
            return -Factor();

        if (Take('('))
        {
            var inner = Sum();
            return Take(')') ? inner : double.NaN;
        }

        // No digits, or too many points as in "1.2.3", fail to parse and give NaN.
        var length = _rest.IndexOfAnyExcept("0123456789.") is var end and >= 0 ? end : _rest.Length;
        var digits = _rest[..length];
        _rest = _rest[length..];
        return double.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;
    }

    private bool Take(char symbol)
    {
        // Trimming happens even when the symbol is absent, which also clears the spaces before a
        // number.
        _rest = _rest.TrimStart();
        if (!_rest.StartsWith(symbol))
            return false;

        _rest = _rest[1..];
        return true;
    }
}
