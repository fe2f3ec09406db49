/*
 * Turns gettext text into header fields, entries and problems by means of a small state machine
 * that `Parse` feeds one trimmed line at a time. `Read` decides from the start of a line whether
 * it continues the current entry or begins another, and collects the unquoted strings in the entry
 * fields. `Finish` checks what was collected, files it as the header, an entry or a problem, and
 * clears the fields for the next one. The lists and the header are never reset, so an instance
 * serves for one call of `Parse`.
 */
using System.Globalization;
using System.Text;

namespace Sudoku.Engine.Localization;

/// <summary>Reads a .po file line by line. An entry ends at the keyword or the comment that starts the next one;
/// after a fault the rest of its entry is skipped.</summary>
sealed class PoParser(string text)
{
    readonly Dictionary<string, string> _header = new(StringComparer.OrdinalIgnoreCase);
    readonly List<PoEntry> _entries = [];
    readonly List<PoProblem> _problems = [];
    // Each entry's context and source text as gettext joins them for its look-ups.
    readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    // The entry being read.
    string? _context, _id, _text;
    /// <summary>
    /// `_started` means a keyword was read, so a fuzzy comment alone leaves it false; `_broken` can
    /// be set without it, by a string before any keyword.
    /// </summary>
    bool _fuzzy, _started, _broken;
    int _line, _firstLine;
    string _keyword = "";

    public PoFile Parse()
    {
        // Reported but also stripped below, since the mark would otherwise stick to the first
        // keyword and make it unknown.
        if (text.StartsWith('\uFEFF')) _problems.Add(new PoProblem(1, "a byte-order mark, which gettext does not take", null));
        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            _line = i + 1;
            Read(lines[i].Trim());
        }
        // No later line ends the last entry, and the header may be that entry, so this comes
        // before the check for Content-Type.
        Finish();
        if (!_header.ContainsKey("Content-Type")) _problems.Add(new PoProblem(1, "no header naming the charset", null));
        return new PoFile(_header, _entries, _problems);
    }

    // As in gettext, white space between the parts of an entry means nothing: an entry ends where the next one starts.
    void Read(string line)
    {
        if (line.Length == 0) return;
        if (line[0] == '#')
        {
            // Finishing comes before the fuzzy test, because `Finish` clears the flag and this
            // comment belongs to the next entry. A comment between msgctxt and msgid ends nothing.
            if (_text is not null || _broken) Finish();
            if (line.StartsWith("#,", StringComparison.Ordinal) && line[2..].Split(',').Any(f => f.Trim() == "fuzzy")) _fuzzy = true;
            return;
        }
        if (line[0] == '"')
        {
            if (_broken) return;
            if (_keyword.Length == 0) Break("a string that follows no keyword");
            else if (Unquote(line) is { } more) Append(more);
            return;
        }
        int space = line.IndexOfAny([' ', '\t']);
        string keyword = space < 0 ? line : line[..space];
        // A msgid right after its msgctxt continues that entry; a second msgid, or one with
        // nothing before it, opens a new one.
        bool startsAnother = keyword == "msgctxt" || (keyword == "msgid" && (_id is not null || !_started));
        if (startsAnother && (_started || _broken)) Finish();
        if (_broken) return;
        if (!_started) _firstLine = _line;
        _started = true;
        if (keyword is not ("msgctxt" or "msgid" or "msgstr"))
        {
            Break(keyword.StartsWith("msgstr[", StringComparison.Ordinal) || keyword == "msgid_plural"
                ? "plural forms are not used"
                : $"unknown keyword '{keyword}'");
            return;
        }
        if (keyword == "msgstr" && (_id is null || _text is not null))
        {
            Break(_id is null ? "msgstr without msgid" : "a second msgstr");
            return;
        }
        if (space < 0)
        {
            Break($"{keyword} without its string");
            return;
        }
        // `Unquote` has already recorded the problem when it returns null. `_keyword` is set only
        // after success, so that continuation lines go to the right field.
        if (Unquote(line[space..].Trim()) is not { } value) return;
        _keyword = keyword;
        Append(value);
    }

    /// <summary>
    /// Even an empty string makes the field non-null, which is how a keyword that was given is told
    /// from one that is missing.
    /// </summary>
    void Append(string value)
    {
        switch (_keyword)
        {
            case "msgctxt": _context += value; break;
            case "msgid": _id = (_id ?? "") + value; break;
            default: _text = (_text ?? "") + value; break;
        }
    }

    /// <summary>The text of a quoted string with its escapes resolved, or null (and the entry broken) when it is not one.</summary>
    string? Unquote(string quoted)
    {
        if (quoted.Length < 2 || quoted[0] != '"' || quoted[^1] != '"')
        {
            Break("a string without its quotes");
            return null;
        }
        var result = new StringBuilder(quoted.Length);
        for (int i = 1; i < quoted.Length - 1; i++)
        {
            char c = quoted[i];
            if (c == '"')
            {
                Break("a quote inside a string that is not escaped");
                return null;
            }
            if (c != '\\')
            {
                result.Append(c);
                continue;
            }
            // The bound keeps the closing quote from being taken as the escaped character: a
            // string ending in a lone backslash is broken.
            if (++i >= quoted.Length - 1 || Escape(quoted, ref i) is not { } escaped)
            {
                Break("an escape that C does not know");
                return null;
            }
            result.Append(escaped);
        }
        return result.ToString();
    }

    /// <summary>
    /// Enters with `i` on the character after the backslash and leaves it on the escape's last
    /// character, as the caller's loop then steps past it.
    /// </summary>
    static char? Escape(string s, ref int i)
    {
        switch (s[i])
        {
            case 'n': return '\n';
            case 't': return '\t';
            case 'r': return '\r';
            case 'a': return '\a';
            case 'b': return '\b';
            case 'f': return '\f';
            case 'v': return '\v';
            case '\\' or '"' or '\'' or '?': return s[i];
            case 'x':
                int start = ++i;
                while (i < s.Length - 1 && Uri.IsHexDigit(s[i])) i++;
                if (i == start) return null;
                int hex = int.Parse(s.AsSpan(start, i - start), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                i--;
                return (char)(hex & 0xFF);
            // At most three digits count: \1012 gives 'A' (1*64 + 0*8 + 1 = 65) followed by a
            // plain '2'. Only the low byte is kept, so \777 (511) becomes 255.
            case >= '0' and <= '7':
                int octal = 0, digits = 0;
                while (digits < 3 && i < s.Length - 1 && s[i] is >= '0' and <= '7')
                {
                    octal = octal * 8 + (s[i++] - '0');
                    digits++;
                }
                i--;
                return (char)(octal & 0xFF);
            default: return null;
        }
    }

    void Break(string message)
    {
        _broken = true;
        // The context is null if the fault comes before msgctxt was read, and the problem then
        // cannot be tied to a phrase.
        _problems.Add(new PoProblem(_line, message, _context));
    }

    void Finish()
    {
        if (_started && !_broken)
        {
            // The order matters: `_seen` takes only complete entries, and a second header counts
            // as a duplicate instead of overwriting the first.
            if (_id is null || _text is null) _problems.Add(new PoProblem(_firstLine, _id is null ? "an entry without msgid" : "an entry without msgstr", _context));
            else if (!_seen.Add(_context is null ? _id : _context + "\u0004" + _id)) _problems.Add(new PoProblem(_firstLine, "an entry that is there twice", _context));
            else if (_context is null && _id.Length == 0) ReadHeader(_text);
            else if (_text.Length > 0 && (_id.StartsWith('\n') != _text.StartsWith('\n') || _id.EndsWith('\n') != _text.EndsWith('\n')))
                _problems.Add(new PoProblem(_firstLine, "msgid and msgstr do not both begin and end alike with a line break", _context));
            else _entries.Add(new PoEntry(_context, _id, _text, _fuzzy, _firstLine));
        }
        _context = _id = _text = null;
        _fuzzy = _started = _broken = false;
        _keyword = "";
    }

    void ReadHeader(string fields)
    {
        foreach (var field in fields.Split('\n'))
        {
            // Only the first colon splits, so a value may hold more of them; a line without a name
            // before it is ignored.
            int colon = field.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0) _header[field[..colon].Trim()] = field[(colon + 1)..].Trim();
        }
    }
}
