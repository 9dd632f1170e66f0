using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The video buttons of the chassis shop's tool lists: under the spray and the wrench lists hangs a
/// video tile that wins the fifth tool for this visit. After the video a gift tile takes its place
/// and picks that tool, free; the lists' own tiles stay as they are.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    public const int VideoToolItem = 5;

    private void BuildVideoTools()
    {
        if (_chassis is not { } chassis)
        {
            return;
        }
        VideoTool<VideoAd_Tools>(chassis, list: 1, item: VideoToolItem);
        var withHands = VideoTool<VideoAd_Tools2>(chassis, list: 2, item: VideoToolItem);
        var tile = withHands.AdAvaliable!.transform;
        withHands.Hand1 = VideoHand(tile, "VideoHand1", shown: true);
        withHands.Hand2 = VideoHand(withHands.Tool_Unlock!.transform, "VideoHand2", shown: false);
    }

    private T VideoTool<T>(StationController controller, int list, int item)
        where T : VideoAd_Tools, new()
    {
        var kind = controller.ToolLists[list - 1];
        var source = _toolSlots[(controller.TaskPanel, kind.SidePanel)].Buttons[item - 1].transform;
        var tile = RepairUi.Node("VideoSlot", source.parent!.parent!, 0f, -430f, 200f, 180f);
        var won = RepairUi.Button("VideoTool", tile, 0f, 0f, 200f, 180f, "", Color.white, () => controller.EquipWonTool(list, item), "button.yellow");
        var picture = RepairUi.Box("Picture", won.transform, 0f, 10f, 150f, 150f, Color.white, blocks: false);
        picture.sprite = source.Find("Picture")!.gameObject.GetComponent<Image>()!.sprite;
        picture.preserveAspect = true;
        RepairUi.Box("Gift", won.transform, 60f, -55f, 70f, 70f, Color.white, "item.gift", blocks: false);
        RepairUi.Label("Free", won.transform, -30f, -62f, 120f, 50f, "Free!", 34, Color.white);
        RepairUi.Hidden(won.gameObject);

        var video = RepairUi.Button("VideoButton", tile, 0f, 0f, 200f, 180f, "", Color.white, () => { }, "button.purple");
        RepairUi.Box("Badge", video.transform, 0f, 15f, 130f, 108f, Color.white, "item.video", blocks: false);
        RepairUi.Label("Watch", video.transform, 0f, -62f, 190f, 50f, "Watch", 34, Color.white);
        var note = RepairUi.Box("NoVideo", tile, 0f, 0f, 200f, 180f, Palette.Iron, "button.red", blocks: false);
        RepairUi.Label("Text", note.transform, 0f, 0f, 190f, 160f, "No video now", 32, Color.white);
        RepairUi.Hidden(note.gameObject);

        var unlock = video.gameObject.AddComponent<T>();
        unlock.Tool_Unlock = won.gameObject;
        unlock.AdAvaliable = video.gameObject;
        unlock.AdNotAvaliable = note.gameObject;
        unlock.Click = Sounds.Get("button.click");
        video.onClick.RemoveAllListeners();
        video.onClick.AddListener(() =>
        {
            // Without a connection no video can come: say so for a moment instead of doing nothing.
            if (!DeviceAccess.IsOnline)
            {
                note.gameObject.SetActive(true);
                unlock.Ad_Not_Avaliable = true;
            }
        });
        video.onClick.AddListener(unlock.Show_Ad);
        return unlock;
    }

    private static GameObject VideoHand(Transform parent, string name, bool shown)
    {
        var hand = RepairUi.Box(name, parent, 70f, -70f, 110f, 110f, Color.white, "hand.point", blocks: false).gameObject;
        ArrivalClips.Add(hand, ArrivalClips.HandBob(), on: true);
        hand.SetActive(shown);
        return hand;
    }
}
