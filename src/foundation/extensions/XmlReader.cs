using System.Xml;

namespace SmarterKiln;

public static class XmlReader
{
    private static readonly XmlReaderSettings NothingFromOutside =
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>The first inner text that is not empty among the elements with this tag.</summary>
    /// <exception cref="XmlException">The text is not XML, or has a DTD.</exception>
    public static string ReadTagValue(string xmlText, string tag)
    {
        using var reader = System.Xml.XmlReader.Create(new StringReader(xmlText), NothingFromOutside);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);

        var texts = document.GetElementsByTagName(tag).Cast<XmlNode>().Select(node => node.InnerText).ToList();
        if (texts.Count == 0)
            Log.Info("node list is empty !!!");
        if (texts.Find(text => text != "") is { } value)
            return value;

        Log.Info("no valid value with this tag");
        return "";
    }
}
