using Demongate.Forge.Painting;

namespace Demongate.Forge.Story;

/// <summary>One story slide's picture: its name in content/Story/ and how it is painted.</summary>
public sealed record StorySlide(string Image, Func<Canvas> Paint);
