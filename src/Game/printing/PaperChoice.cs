namespace Sudoku.Game.printing;

/// <summary>The paper a locale prints on: Letter in the countries that use it, A4 everywhere else and when the locale
/// says nothing.</summary>
public static class PaperChoice
{
    // The countries whose paper is Letter: the Americas that kept it, and the Philippines.
    static readonly string[] LetterCountries = ["US", "CA", "MX", "PR", "CL", "CO", "VE", "CR", "GT", "PA", "DO", "SV", "NI", "PH"];

    /// <summary>From a POSIX locale name such as "en_US.UTF-8" or "fr_CA@euro"; the first of
    /// <paramref name="locales"/> that is set decides (pass LC_ALL, LC_PAPER and LANG, the order the C library reads them in).</summary>
    public static PaperSize ForLocale(params string?[] locales)
    {
        var locale = locales.FirstOrDefault(l => !string.IsNullOrWhiteSpace(l));
        if (locale is null) return PaperSize.A4;
        var name = locale.Split('.', '@')[0];
        int underscore = name.IndexOf('_');
        var country = underscore < 0 ? "" : name[(underscore + 1)..];
        return LetterCountries.Contains(country, StringComparer.OrdinalIgnoreCase) ? PaperSize.Letter : PaperSize.A4;
    }
}
