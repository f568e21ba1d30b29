using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vardelune.Content;

/// <summary>Reading Tiled's XML with the line of every element, for faults.</summary>
static class Xml
{
    /// <summary>The document with line numbers, or null after a fault at the line where it breaks.</summary>
    public static XDocument? Load(string file, string relative, BuildContext context)
    {
        try
        {
            return XDocument.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            context.Fault(relative, Math.Max(1, e.LineNumber), e.Message);
            return null;
        }
    }

    public static int Line(this XObject node) => node is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;

    public static string Text(this XElement e, string attribute, string fallback = "") => (string?)e.Attribute(attribute) ?? fallback;

    public static int? Int(this XElement e, string attribute) =>
        int.TryParse((string?)e.Attribute(attribute), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;

    public static float Float(this XElement e, string attribute) =>
        float.TryParse((string?)e.Attribute(attribute), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    /// <summary>The custom properties of an element, by name, with their lines.</summary>
    public static IEnumerable<(string Name, string Value, int Line)> Properties(this XElement e) =>
        e.Elements("properties").Elements("property").Select(p => (p.Text("name"), (string?)p.Attribute("value") ?? p.Value, p.Line()));
}
