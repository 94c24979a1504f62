using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Actors;

/// <summary>A menu button built on the interface item: swaps its picture while held and clicks with a sound.</summary>
public class CustomUIButton : UiItem
{
    public SpriteRenderer? sprite;
    public string imageUp = "", imageDown = "";

    /// <summary>The sprite library the pictures come from.</summary>
    public SpriteLibrary? pictures;

    public override void Awake()
    {
        base.Awake();
        sprite ??= SceneObject.GetComponent<SpriteRenderer>() ?? SceneObject.FindChild("Sprite")?.GetComponent<SpriteRenderer>();
        OnDown -= onDown; OnDown += onDown;
        OnUp -= onUp; OnUp += onUp;
        OnClick -= onClick; OnClick += onClick;
        OnRelease -= onRelease; OnRelease += onRelease;
    }

    public virtual void onDown() => ShowPicture(imageDown);
    public virtual void onUp() => ShowPicture(imageUp);
    public virtual void onClick() => AudioManager.PlaySound("button");
    public virtual void onRelease() { }

    public void updateSprites() => ShowPicture(imageUp);

    private void ShowPicture(string name) => pictures?.ShowSprite(sprite, name);
}
