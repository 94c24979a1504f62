using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// A ready-made kind of level object (its sprites, clip, size and behaviour): <see cref="Instantiate"/>
/// builds a fresh copy, the way a template is copied into the level.
/// </summary>
public sealed class ObjectTemplate
{
    private readonly Func<SceneObject?, SceneObject> build;

    /// <param name="name">The template's name (for enemies, the kind's class name).</param>
    /// <param name="build">Creates one copy under the given parent.</param>
    public ObjectTemplate(string name, Func<SceneObject?, SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    public SceneObject Instantiate(SceneObject? parent = null) => build(parent);
}
