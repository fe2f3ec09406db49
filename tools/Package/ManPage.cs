using System.Text;
using System.Text.RegularExpressions;

namespace Sudoku.Package;

/// <summary>The manual page (section 6, games), made from what the program prints for --help.</summary>
public static partial class ManPage
{
    public static string FileName => Product.Launcher + ".6";

    /// <param name="help">The --help text: a usage line, then sections ("Options:") of lines "  term   what it does".</param>
    /// <param name="date">The page's date, as yyyy-mm-dd.</param>
    public static string From(string help, string date)
    {
        var page = new StringBuilder();
        page.Append($".TH {Product.Launcher.ToUpperInvariant()} 6 {date} \"{Product.Name} {Product.Version}\" Games\n");
        page.Append($".SH NAME\n{Escape(Product.Launcher)} \\- {Escape(Product.Summary.ToLowerInvariant())}\n");
        page.Append($".SH SYNOPSIS\n.B {Escape(Product.Launcher)}\n[\\fIoptions\\fR]\n");
        page.Append($".SH DESCRIPTION\n{Escape(string.Join(" ", Product.About))}\n");
        foreach (var raw in help.Split('\n'))
        {
            string line = raw.TrimEnd();
            if (line.Length == 0 || line.StartsWith("Usage:", StringComparison.Ordinal)) continue;
            if (!char.IsWhiteSpace(line[0]) && line.EndsWith(':'))
                page.Append($".SH {Escape(line[..^1].ToUpperInvariant())}\n");
            else if (!char.IsWhiteSpace(line[0]))
                page.Append($".SH {Escape(Heading(line))}\n{Escape(Body(line))}\n");
            else if (Entry().Match(line) is { Success: true } entry)
                page.Append($".TP\n.B {Escape(entry.Groups["term"].Value)}\n{Escape(entry.Groups["text"].Value)}\n");
            else
                page.Append(Escape(line.Trim())).Append('\n');
        }
        return page.ToString();
    }

    // "Exit codes: 0 done, ..." becomes a section of its own.
    static string Heading(string line) => line.Contains(':', StringComparison.Ordinal) ? line[..line.IndexOf(':', StringComparison.Ordinal)].ToUpperInvariant() : "NOTES";

    static string Body(string line) => line.Contains(':', StringComparison.Ordinal) ? line[(line.IndexOf(':', StringComparison.Ordinal) + 1)..].Trim() : line;

    [GeneratedRegex(@"^\s+(?<term>\S.*?)\s{2,}(?<text>\S.*)$")]
    private static partial Regex Entry();

    /// <summary>A line of text as roff shows it: backslashes and hyphens kept, no line taken for a request.</summary>
    static string Escape(string text)
    {
        string escaped = text.Replace("\\", "\\e", StringComparison.Ordinal).Replace("-", "\\-", StringComparison.Ordinal);
        return escaped.StartsWith('.') || escaped.StartsWith('\'') ? "\\&" + escaped : escaped;
    }
}
