using System.Globalization;
using System.Text;
using System.Xml;
using Demongate.Core;

namespace Demongate.Progress;

/// <summary>
/// Writes a <see cref="SaveDocument"/> as the save file's XML text: an XML 1.0 declaration, one
/// tab per level of nesting, general, achievements and player_stats in that order. The same
/// document always gives the same text.
/// </summary>
public static class SaveDocumentWriter
{
    private static readonly XmlWriterSettings Settings = new()
    {
        Indent = true,
        IndentChars = "\t",
        NewLineChars = "\n",
        NewLineHandling = NewLineHandling.Replace,
    };

    public static string Write(SaveDocument document)
    {
        // The text is made in memory, so its declaration names utf-16; readers ignore it.
        var text = new StringWriter(new StringBuilder(4096), CultureInfo.InvariantCulture);
        using (var xml = XmlWriter.Create(text, Settings))
        {
            xml.WriteStartDocument();
            xml.WriteStartElement("savegame");
            xml.WriteStartElement("general");
            xml.WriteElementString("timestamp", document.Timestamp.ToString("R", CultureInfo.InvariantCulture));
            xml.WriteElementString("tutorialComplete", document.TutorialComplete.ToString(CultureInfo.InvariantCulture));
            xml.WriteElementString("introSeen", document.IntroSeen.ToString(CultureInfo.InvariantCulture));
            xml.WriteElementString("mapRandomizer", CoreGame.Utils.convertIntArray(document.MapRandomizer, ","));
            xml.WriteEndElement();
            xml.WriteStartElement("achievements");
            AchievementHandler.WriteToSaveXML(xml, document.Achievements);
            xml.WriteEndElement();
            xml.WriteStartElement("player_stats");
            foreach (var element in PlayerStatsLayout.Elements) element.Write(xml, document.Stats);
            xml.WriteEndElement();
            xml.WriteEndElement();
        }
        return text.ToString();
    }
}
