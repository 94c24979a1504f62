using System.Xml;
using System.Xml.Linq;

namespace Demongate.Progress;

/// <summary>One field of <see cref="PlayerStats"/> as the save file keeps it, in an element of the field's name.</summary>
public abstract class StatElement(string name)
{
    public string Name { get; } = name;

    public abstract void Write(XmlWriter writer, PlayerStats stats);

    /// <summary>Reads the field from its element under <paramref name="statsElement"/>; throws <see cref="SaveDocumentException"/> when it is unusable.</summary>
    public abstract void Read(XElement statsElement, PlayerStats into);

    /// <summary>Copies the field (arrays as new arrays) from one record to another.</summary>
    public abstract void Copy(PlayerStats from, PlayerStats to);
}
