using System.Xml.Linq;

namespace Sudoku.Package;

/// <summary>The AppStream metainfo, what a software centre shows on the game's page.</summary>
public static class Metainfo
{
    public static string FileName => Product.Id + ".metainfo.xml";

    /// <param name="releaseDate">The day of the release, as yyyy-mm-dd.</param>
    public static string Text(string releaseDate)
    {
        var component = new XElement("component", new XAttribute("type", "desktop-application"),
            new XElement("id", Product.Id),
            new XElement("metadata_license", "CC0-1.0"),
            new XElement("project_license", "LicenseRef-proprietary"),
            Localized("name", Product.Name, Product.NamePhrase),
            Localized("summary", Product.Summary, Product.SummaryPhrase),
            new XElement("developer_name", "The Sudoku team"),
            new XElement("description",
                Product.About.Select(p => new XElement("p", p)),
                new XElement("ul", Product.Features.Select(f => new XElement("li", f)))),
            new XElement("launchable", new XAttribute("type", "desktop-id"), DesktopEntry.FileName),
            new XElement("url", new XAttribute("type", "homepage"), Product.Homepage),
            new XElement("provides", new XElement("binary", Product.Launcher)),
            new XElement("categories", new XElement("category", "Game"), new XElement("category", "LogicGame")),
            new XElement("supports", new XElement("control", "pointing"), new XElement("control", "keyboard"),
                new XElement("control", "touch")),
            new XElement("content_rating", new XAttribute("type", "oars-1.1")),
            new XElement("screenshots", Product.Pictures.Select((s, i) => new XElement("screenshot",
                i == 0 ? new XAttribute("type", "default") : null,
                new XElement("caption", s.Caption),
                new XElement("image", Product.Homepage + s.Image)))),
            new XElement("releases", new XElement("release", new XAttribute("version", Product.Version), new XAttribute("date", releaseDate))));
        return new XDocument(new XDeclaration("1.0", "UTF-8", null), component).Declaration + "\n" + component + "\n";
    }

    /// <summary>The element in English, then once for each language that translates it.</summary>
    static IEnumerable<XElement> Localized(string tag, string english, string phrase) =>
        Product.Translations(phrase).Select(t => new XElement(tag, new XAttribute(XNamespace.Xml + "lang", t.Code), t.Text))
            .Prepend(new XElement(tag, english));
}
