using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// docs/level-objects.png: every clip of the level library, the gate's door leaf and puff shown
/// over the gate as the game layers them (the puff faded as the game fades it), and King's Court's
/// throne room put together with its scenery, king and guard standing on the hall's floor.
/// </summary>
public static class LevelObjectsSheet
{
    /// <summary>The puff's opacity on each picture the game shows: 0.8 on picture 1, 0.1 less each tick after.</summary>
    static float PuffAlpha(int picture) => 0.8f - 0.1f * (picture - 1);

    public static Canvas Render(IReadOnlyList<PaintedClip> clips)
    {
        PaintedClip Clip(string name) => clips.Single(c => c.Name == name);
        var gate = Clip("demon_gate").Pictures[0];
        var door = Clip("demon_door").Pictures;
        var puff = Clip("door_puff").Pictures;
        Canvas Over(params Canvas[] layers)
        {
            var scene = gate.Crop(0, 0, gate.Width, gate.Height);
            foreach (var layer in layers) scene.Blend(layer, 0, 0);
            return scene;
        }

        var sheet = new ContactSheet(2, columns: 10);
        sheet.Row("demon_gate: alone; shut; cracking; parting; open, the puff over it",
            [gate, Over(door[0]), Over(door[8]), Over(door[18]), Over(door[26]), Over(door[^1]), Over(door[^1], puff[1].Faded(PuffAlpha(1))), Over(door[^1], puff[4].Faded(PuffAlpha(4)))]);
        sheet.Row("demon_door (38) over the gate", door.Select(leaf => Over(leaf)));
        sheet.Row("door_puff 1-8 over the open gate, faded as the game fades it; picture 0 unfaded",
            [puff[0], .. Enumerable.Range(1, 8).Select(i => Over(door[^1], puff[i].Faded(PuffAlpha(i))))]);
        sheet.Row("key (10)", Clip("key").Pictures);
        sheet.Row("spikes, tutorial_sign, start_portal (8)", [.. Clip("spikes").Pictures, .. Clip("tutorial_sign").Pictures, .. Clip("start_portal").Pictures]);
        sheet.Row("king (8)", Clip("king").Pictures);
        sheet.Row("guard (8)", Clip("guard").Pictures);
        sheet.Row("throne_scenery, caravan_scenery", [.. Clip("throne_scenery").Pictures, .. Clip("caravan_scenery").Pictures]);
        sheet.Row("throne_backdrop with throne_scenery, the king and a guard on its floor", [ThroneRoom(Clip)]);
        sheet.Row("merchant (8), Olaf's beckoning loop", Clip("merchant").Pictures);
        sheet.Row("priest (21): idle 1-12, raising his hands 13-16, the blessing 17, lowering them 18-21", Clip("priest").Pictures);
        sheet.Row("caravan_scenery with Olaf at its tail, facing the hero as the game turns him, and the priest by the next wagon", [Camp(Clip)]);
        return sheet.Render();
    }

    /// <summary>Two wagons on the camp's floor, Olaf at the tail of the first and the priest at the second's, both turned to face left.</summary>
    static Canvas Camp(Func<string, PaintedClip> clip)
    {
        // As the caravan's map has them: each trader 80 pixels past his wagon's middle, Olaf 32 above the floor, the priest 16.
        const int Floor = 84, PastWagon = 80;
        var scene = new Canvas(360, 96);
        var wagon = clip("caravan_scenery");
        foreach (var (wagonX, trader, height) in new[] { (64, clip("merchant"), 32), (240, clip("priest"), 16) })
        {
            scene.Place(wagon.Pictures[0], wagon.Frame, wagonX, Floor);
            scene.Place(trader.Pictures[0].Mirrored(), trader.Frame with { PivotX = trader.Frame.Width - trader.Frame.PivotX }, wagonX + PastWagon, Floor - height);
        }
        return scene;
    }

    /// <summary>The hall as King's Court shows it: scenery by the dais, the king before his throne, a guard at his post.</summary>
    static Canvas ThroneRoom(Func<string, PaintedClip> clip)
    {
        var backdrop = clip("throne_backdrop");
        var scene = backdrop.Pictures[0].Crop(0, 0, ThroneHallArt.Width, ThroneHallArt.Height);
        var floor = ThroneHallArt.FloorTop;
        var scenery = clip("throne_scenery");
        foreach (var x in new[] { 104, 408 }) scene.Place(scenery.Pictures[0], scenery.Frame, x, floor);
        var guard = clip("guard");
        scene.Place(guard.Pictures[0], guard.Frame, 170, floor);
        var king = clip("king");
        scene.Place(king.Pictures[2].Mirrored(), king.Frame with { PivotX = king.Frame.Width - king.Frame.PivotX }, 290, ThroneHallArt.DaisTop);
        return scene;
    }
}
