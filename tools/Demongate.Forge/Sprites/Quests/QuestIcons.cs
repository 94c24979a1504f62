using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hud;
using Demongate.Progress;

namespace Demongate.Forge.Sprites.Quests;

/// <summary>
/// A mission's icon: a gilt-rimmed medallion whose ground tells the kind of mission at a glance
/// (blood red to slay, umber to smash, deep blue to find), its subject in the middle, and a small
/// gilt tag with the count it asks for, so "5 blood worms" and "7 blood worms" differ too.
/// </summary>
public static class QuestIcons
{
    public const int Size = 40;

    /// <summary>The square inside the rim that the subject fills.</summary>
    public const int Inside = Size - 6;

    const float Corner = 6;
    const int TagHeight = 9, DigitWidth = 3, DigitGap = 1;

    static readonly Ramp SlayGround = Ramp.Of("#12040a", "#22080e", "#340e16", "#48161e", "#5e2026");
    static readonly Ramp SmashGround = Ramp.Of("#100a06", "#1c120a", "#2a1c10", "#3a2818", "#4c3620");
    static readonly Ramp FindGround = Ramp.Of("#060a16", "#0a1222", "#101c32", "#182844", "#223658");

    /// <summary>Digits three pixels wide and five high for the count tag.</summary>
    static readonly string[] Digits =
    [
        "### #.# #.# #.# ###", ".#. ##. .#. .#. ###", "### ..# ### #.. ###", "### ..# .## ..# ###", "#.# #.# ### ..# ..#",
        "### #.. ### ..# ###", "### #.. ### #.# ###", "### ..# .#. .#. .#.", "### #.# ### #.# ###", "### #.# ### ..# ###",
    ];

    public static Canvas Paint(Quest quest)
    {
        var icon = Medallion(GroundOf(quest.counter));
        var subject = QuestSubjects.Of(quest.counter);
        icon.Blend(subject, (Size - subject.Width) / 2, (Size - subject.Height) / 2);
        var tag = CountTag(quest.target);
        icon.Blend(tag, Size - tag.Width - 1, Size - tag.Height - 1);
        return icon;
    }

    static Ramp GroundOf(QuestTracking counter) =>
        QuestSubjects.IsKill(counter) ? SlayGround : QuestSubjects.IsBreakable(counter) ? SmashGround : FindGround;

    /// <summary>The rimmed plate, lit in the middle behind the subject and darker towards the rim.</summary>
    public static Canvas Medallion(Ramp ground) => GiltPlate.Paint(Size, Size, Corner, (x, y) =>
    {
        float dx = (x + 0.5f - Size / 2f) / Size, dy = (y + 0.5f - Size * 0.45f) / Size;
        return ground.Banded(0.95f - MathF.Sqrt(dx * dx + dy * dy) * 2.2f, x, y, 0.4f);
    });

    static Canvas CountTag(int count)
    {
        var text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var width = text.Length * (DigitWidth + DigitGap) - DigitGap + 6;
        var tag = GiltPlate.Paint(width, TagHeight, 2, (_, _) => HudPalette.Panel[0], innerLine: false);
        for (var i = 0; i < text.Length; i++)
        {
            var rows = Digits[text[i] - '0'].Split(' ');
            for (var y = 0; y < rows.Length; y++)
                for (var x = 0; x < DigitWidth; x++)
                    if (rows[y][x] == '#') tag.Set(3 + i * (DigitWidth + DigitGap) + x, 2 + y, HudPalette.Parchment[4]);
        }
        return tag;
    }
}
