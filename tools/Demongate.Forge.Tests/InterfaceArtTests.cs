using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hud;
using Demongate.Forge.Sprites.Level;

namespace Demongate.Forge.Tests;

/// <summary>What the game assumes of the window frame pieces and of the gate's door leaf.</summary>
public class InterfaceArtTests
{
    /// <summary>A window of any size made of the nine pieces looks like one panel painted at that size: no seams where edges and middle repeat.</summary>
    [Theory]
    [InlineData(24, 24)]
    [InlineData(40, 24)]
    [InlineData(48, 64)]
    public void Frame_pieces_repeat_without_seams(int width, int height)
    {
        var assembled = PanelFrame.Assemble(PanelFrame.Slices().ToDictionary(s => s.Name, s => s.Picture), width, height);
        var painted = PanelFrame.Panel(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                Assert.True(assembled.Get(x, y) == painted.Get(x, y), $"{width} × {height}: pixel ({x}, {y}) differs from the whole panel");
    }

    /// <summary>The shut leaf fills the doorway round the fangs; the open one has all but vanished.</summary>
    [Fact]
    public void The_door_leaf_starts_shut_and_ends_open()
    {
        var doorway = GateShape.Leaf();
        var pictures = DemonDoorArt.Pictures().ToList();
        int Covered(Canvas picture) => Enumerable.Range(0, GateShape.Size * GateShape.Size)
            .Count(i => doorway.Get(i % GateShape.Size, i / GateShape.Size).IsOpaque && picture.Get(i % GateShape.Size, i / GateShape.Size).IsOpaque);
        var whole = Covered(doorway);
        Assert.Equal(DemonDoorArt.Count, pictures.Count);
        Assert.Equal(whole, Covered(pictures[0]));
        Assert.True(Covered(pictures[^1]) < whole / 50, $"the last picture still covers {Covered(pictures[^1])} of the doorway's {whole} pixels");
    }
}
