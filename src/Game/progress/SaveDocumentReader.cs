using System.Xml;
using System.Xml.Linq;
using Demongate.Core;

namespace Demongate.Progress;

/// <summary>
/// Reads the save file's XML text into a new <see cref="SaveDocument"/>, checking the whole of it:
/// every element present once, every number a whole number in its range, every array of its
/// length. Document type declarations (and with them entity expansion and outside files) are
/// refused, and the text is capped, so no file can make the reader run away.
/// </summary>
public static class SaveDocumentReader
{
    /// <summary>A full save is under 5,000 characters; far more is not a save.</summary>
    public const int MaxDocumentChars = 1 << 20;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxDocumentChars,
        MaxCharactersFromEntities = 0,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    public static SaveDocument Read(string xmlText)
    {
        var root = Parse(xmlText);
        if (root.Name.LocalName != "savegame") throw new SaveDocumentException("the document is <" + root.Name + ">, not <savegame>");
        var general = SaveElements.Single(root, "general");
        var document = new SaveDocument
        {
            Timestamp = SaveElements.Real(general, "timestamp"),
            TutorialComplete = SaveElements.Int(general, "tutorialComplete", ValueRange.Any),
            IntroSeen = SaveElements.Int(general, "introSeen", ValueRange.Any),
            MapRandomizer = SaveElements.IntArray(general, "mapRandomizer", GameCore.MapRandomizerSize, _ => ValueRange.Flag),
            Achievements = AchievementHandler.ReadFromSaveXML(SaveElements.Single(root, "achievements")),
        };
        var stats = SaveElements.Single(root, "player_stats");
        foreach (var element in PlayerStatsLayout.Elements) element.Read(stats, document.Stats);
        return document;
    }

    private static XElement Parse(string xmlText)
    {
        if (xmlText.Length > MaxDocumentChars) throw new SaveDocumentException("the document is longer than " + MaxDocumentChars + " characters");
        try
        {
            using var reader = XmlReader.Create(new StringReader(xmlText), Settings);
            return XDocument.Load(reader).Root ?? throw new SaveDocumentException("the document is empty");
        }
        catch (XmlException e)
        {
            throw new SaveDocumentException("not a well-formed document: " + e.Message);
        }
    }
}
