using Demongate.Engine;

namespace Demongate.UI;

/// <summary>One story slide: its picture (by name), its two lines and where the picture sits.</summary>
public sealed record CutsceneFrame(string image, string text1, string text2, Vec2 imageOffset);
