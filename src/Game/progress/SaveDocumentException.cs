namespace Demongate.Progress;

/// <summary>A save document that cannot be used as it stands; the message names the element and what is wrong.</summary>
public sealed class SaveDocumentException(string message) : FormatException(message);
