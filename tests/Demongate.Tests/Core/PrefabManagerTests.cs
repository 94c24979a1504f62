/*
 * Fills a PrefabManager with hand-made mappings and checks its three lookups: name to tile id,
 * name to template, and tile id to template.
 */
namespace Demongate.Tests.Core;

public class PrefabManagerTests
{
    [Fact]
    public void Lookups_take_the_first_entry_and_miss_quietly()
    {
        using var run = TestRun.Engine();
        var registry = SceneObject.Create("registry").AddComponent<PrefabManager>();
        var first = new ObjectTemplate("Goblin", p => SceneObject.Create("Goblin", p));
        var second = new ObjectTemplate("Chest", p => SceneObject.Create("Chest", p));
        registry.mappings.Add(new PrefabMapping("Goblin", 400, first));
        // Repeats the name with another id and template; the next entry repeats id 400. Both
        // lookups must still answer with the first entry.
        registry.mappings.Add(new PrefabMapping("Goblin", 401, second));
        registry.mappings.Add(new PrefabMapping("Chest", 400, second));

        Assert.Equal(400, registry.FindTileIDByName("Goblin"));
        Assert.Same(first, registry.FindByName("Goblin"));
        Assert.Same(first, registry.FindByTileID(400));
        // Names are case-sensitive, and a miss gives -1 for an id but null for a template.
        Assert.Equal(-1, registry.FindTileIDByName("goblin"));
        Assert.Null(registry.FindByTileID(-1));
        Assert.Null(registry.FindByName("Dragon"));
    }
}
