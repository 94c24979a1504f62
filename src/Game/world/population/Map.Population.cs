using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.UI;

namespace Demongate.World;

/// <summary>
/// Populating a level from its object layer: every marker becomes a copy of its template, placed
/// relative to the marker's tile, readied and filed into one of the four lists (see <see cref="LevelMarkers"/>).
/// </summary>
public sealed partial class Map
{
    /// <summary>In King's Court without a throne, the king stands this many tiles right of the start.</summary>
    public const int ThroneRoomTilesFromStart = 4;

    /// <summary>The ten-sided die of the chance markers: 1–10, each as likely.</summary>
    internal Func<int> rollDie = () => 1 + (int)(10 * App.Random.Value);

    /// <summary>
    /// Walks the object layer row by row from the bottom, left to right, spawning what each marker
    /// says (the last start marker that counts gives the start tile), then files everything under
    /// the four containers.
    /// </summary>
    public void loadHazards()
    {
        for (int y = 0; y < mapTileH; y++)
            for (int x = 0; x < mapTileW; x++)
            {
                int id = GetTileID(x, y, ObjectLayer);
                if (id != 0) spawnMarker(id, x, y);
            }
        if (dungeonLevel == LevelProgression.KingsCourt) placeThroneRoom();
        Adopt(enemies, enemiesGO);
        Adopt(hazards, hazardsGO);
        Adopt(breakables, breakablesGO);
        Adopt(pickups, pickupsGO);
    }

    /// <summary>Makes enemy <paramref name="type"/> (1–25) at the centre of tile (<paramref name="nX"/>, <paramref name="nY"/>); nothing for a type or kind without a template.</summary>
    public void addEnemy(int type, int nX, int nY)
    {
        string? name = EnemyKinds.NameOf(type);
        if (name == null || !PrefabManager.Exists) return;
        var enemy = spawnObjectTemplate(PrefabManager.Instance.FindTileIDByName(name), nX, nY);
        if (enemy == null) return;
        enemy.Position += new Vec3(tileW / 2, tileH / 2, 0);
        enemy.Name = name;
        enemy.GetComponent<MovieClip>()?.init();
        enemies.Add(enemy);
    }

    /// <summary>A copy of the template registered under tile id <paramref name="tid"/>, a child of the map at the lower-left corner of tile (<paramref name="tx"/>, <paramref name="ty"/>); null without one.</summary>
    public SceneObject? spawnObjectTemplate(int tid, int tx, int ty)
    {
        // Templates that no marker spawns share the empty cell's id; no tile asks for them.
        if (tid <= ObjectKinds.NotOnMap || !PrefabManager.Exists) return null;
        var template = PrefabManager.Instance.FindByTileID(tid);
        if (template == null) return null;
        var copy = template.Instantiate(SceneObject);
        copy.Position = new Vec3(tx * tileW, ty * tileH, 0);
        return copy;
    }

    private void spawnMarker(int id, int x, int y)
    {
        var rules = LevelMarkers.For(id);
        if (rules.Length == 0) return;
        int roll = rules[0].UsesDie ? rollDie() : 0;
        foreach (var rule in rules)
        {
            if (!rule.Allows(roll, dungeonLevel, spawnPosition, keyPosition)) continue;
            spawn(rule, x, y);
            return;
        }
    }

    private void spawn(MarkerRule rule, int x, int y)
    {
        switch (rule.SetUp)
        {
            case MarkerSetUp.Enemy:
                addEnemy(EnemyKinds.Choose(rule.Enemies, dungeonLevel), x, y);
                return;
            case MarkerSetUp.Start:
                // The start counts even when its portal art is missing: the hero must start somewhere.
                playerStartX = x;
                playerStartY = y;
                break;
        }
        var obj = spawnObjectTemplate(rule.TemplateId, x, y);
        if (obj == null) return;
        obj.Position += new Vec3(rule.OffsetX, rule.OffsetY, rule.OffsetZ);
        if (!setUp(rule, obj, x, y))
        {
            obj.DestroyImmediate();
            return;
        }
        ListOf(rule.List).Add(obj);
    }

    /// <summary>Readies a spawned marker object; false when it cannot be (a behaviour that does not exist).</summary>
    private bool setUp(MarkerRule rule, SceneObject obj, int x, int y)
    {
        var clip = obj.GetComponent<MovieClip>();
        switch (rule.SetUp)
        {
            case MarkerSetUp.Gate:
                if (Game.Exists) Game.Instance.mapScreen.setPortalPosition(x, y);
                clip?.SetPosition(obj.Position);
                clip?.init();
                break;
            case MarkerSetUp.Placed:
                clip?.SetPosition(obj.Position);
                clip?.init();
                break;
            case MarkerSetUp.Init:
                clip?.init();
                break;
            case MarkerSetUp.Sign:
                obj.GetComponent<TutorialSign>()?.initWithType(rule.Id - LevelMarkers.SignTypeBase);
                break;
            case MarkerSetUp.Attach:
                var behaviour = PrefabManager.Instance.MakeBehaviour(rule.Behaviour!);
                if (behaviour == null)
                {
                    Log.Warn("marker " + rule.Id + " at tile (" + x + ", " + y + ") of level_" + currentLevel + ": no behaviour " + rule.Behaviour + ", nothing spawned");
                    return false;
                }
                obj.AddComponent(behaviour);
                if (rule.ObjectName != null) obj.Name = rule.ObjectName;
                (behaviour as MovieClip)?.init();
                break;
        }
        return true;
    }

    /// <summary>
    /// King's Court's king and guard stand by the throne: the hall's first scenery object, or, in a
    /// hall without one, a throne put on clear floor near the portal (beside the start when there is none).
    /// </summary>
    private void placeThroneRoom()
    {
        var template = PrefabManager.Exists ? PrefabManager.Instance.FindByName(ObjectKinds.ThroneRoom) : null;
        if (template == null) return;
        var throneRule = LevelMarkers.For(LevelMarkers.Scenery)[0];
        var throne = hazards.Find(o => o.Name == ObjectKinds.Scenery);
        // The scenery stands above its marker's corner by the rule's offset; the king stands on that corner's floor.
        var floor = throne?.Position - new Vec3(0, throneRule.OffsetY, 0);
        if (floor == null)
        {
            var gate = hazards.Find(o => o.Name == ObjectKinds.DemonGate);
            int gateColumn = gate == null ? playerStartX : (int)gate.Position.X / tileW;
            var (column, row) = CourtPlacement.ThroneTile(this, playerStartX, gateColumn) ?? (playerStartX + ThroneRoomTilesFromStart, playerStartY);
            spawn(throneRule, column, row);
            floor = new Vec3(column * tileW + throneRule.OffsetX, row * tileH, 0);
        }
        var room = template.Instantiate(SceneObject);
        room.Position = floor.Value;
        hazards.Add(room);
    }

    private List<SceneObject> ListOf(LevelList list) => list switch
    {
        LevelList.Enemies => enemies,
        LevelList.Hazards => hazards,
        LevelList.Breakables => breakables,
        _ => pickups,
    };

    private static void Adopt(List<SceneObject> list, SceneObject? container)
    {
        if (container == null) return;
        foreach (var obj in list) obj.SetParent(container);
    }
}
