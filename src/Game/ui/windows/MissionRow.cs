using System.Globalization;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// One row of the missions menu: the active quest's icon, text, progress and reward over the row
/// background, or, for an empty slot, only the cover that says no mission is left to hand out.
/// </summary>
public sealed class MissionRow : Component
{
    public const int Width = 332, Height = 46;
    public const string EmptyText = "NO MISSIONS LEFT";

    private const int IconX = -142, TextX = -118, RewardX = 152, LineY = 7;

    /// <summary>The row's contents, shown only while it holds a quest.</summary>
    public SceneObject? dataGroup;

    public SpriteRenderer? background, icon;
    public TextMesh? txtDescription, txtProgress, txtReward;

    /// <summary>The cover over an empty slot.</summary>
    public SceneObject? overlay;

    public void updateRow(int questNumber)
    {
        if (questNumber == 0)
        {
            overlay?.SetActive(true);
            dataGroup?.SetActive(false);
            return;
        }
        var library = App.Sprites.Get(QuestArt.Library);
        var quest = QuestList.Of(questNumber);
        int count = Game.Exists ? Game.Instance.questHandler.progressOf(questNumber) : 0;
        overlay?.SetActive(false);
        library.ShowSprite(background, QuestArt.RowBackground);
        dataGroup?.SetActive(true);
        library.ShowSprite(icon, QuestArt.IconOf(questNumber));
        Set(txtDescription, quest.text);
        Set(txtProgress, Number(count) + "/" + Number(quest.target));
        Set(txtReward, "$" + Number(quest.reward));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Set(TextMesh? text, string value)
    {
        if (text != null) text.Text = value;
    }

    /// <summary>A row centred on (0, <paramref name="y"/>) of the window <paramref name="root"/>.</summary>
    public static MissionRow Build(SceneObject root, string name, float y)
    {
        var obj = SceneObject.Create(name, root);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(0, y, 0);
        var row = obj.AddComponent<MissionRow>();
        row.background = WindowBuilder.Picture(obj, QuestArt.RowBackground, 0, 0, WindowBuilder.DecorOrder, QuestArt.Library);

        var data = SceneObject.Create("Data", obj);
        data.Layer = RenderLayer.Interface;
        row.dataGroup = data;
        row.icon = WindowBuilder.Picture(data, QuestArt.IconOf(1), IconX, 0, WindowBuilder.ButtonOrder, QuestArt.Library);
        row.txtDescription = WindowBuilder.Text(data, "Description", "", TextX, LineY, TextAlignment.Left);
        row.txtProgress = WindowBuilder.Text(data, "Progress", "", TextX, -LineY, TextAlignment.Left);
        row.txtProgress.Color = WindowBuilder.Gilt;
        row.txtReward = WindowBuilder.Text(data, "Reward", "", RewardX, 0, TextAlignment.Right);
        row.txtReward.Color = WindowBuilder.Gilt;

        var cover = WindowBuilder.Picture(obj, QuestArt.EmptySlot, 0, 0, WindowBuilder.TextOrder, QuestArt.Library).SceneObject;
        cover.Name = "Overlay";
        var empty = UiFactory.Text("Caption", cover, EmptyText, 0, 0, sortingOrder: WindowBuilder.MarkerOrder);
        empty.Color = WindowBuilder.Gilt;
        row.overlay = cover;
        cover.SetActive(false);
        return row;
    }
}
