using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Stretches its object's picture over the whole visible screen, again whenever the screen changes size.</summary>
public sealed class ScaleToFitScreen : Component
{
    private int seenScreenVersion = -1;

    public override void Start() => Fit();

    public override void Update()
    {
        if (App.Screen.Version != seenScreenVersion) Fit();
    }

    private void Fit()
    {
        seenScreenVersion = App.Screen.Version;
        var picture = SceneObject.GetComponent<SpriteRenderer>()?.PictureSize ?? Vec2.Zero;
        if (picture.X <= 0 || picture.Y <= 0) return;
        SceneObject.LocalScale = new Vec2(App.Screen.Width / picture.X, App.Screen.Height / picture.Y);
    }
}
