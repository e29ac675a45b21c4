/*
 * Builds the chest popup and the clips that fly a won chest into its slot. Layout creates the
 * UIBoxList and fills its fields through Bind while the nodes are made. PlaceOf is the shared
 * geometry: placeholders and arrival clips both take their spot from it, so a flying chest ends on
 * its slot. The clips are prepared here for both frames and picked by name when a chest arrives.
 */
namespace Lanekeep.Client;

public sealed partial class UIBoxList
{
    const string EmptySlot = "UI/BoxList/EmptySlot";
    const string TicketSlot = "UI/BoxList/TicketSlot";
    const string LockedSlot = "UI/BoxList/LockedSlot";
    const float FrameHeight = 840;
    const float SlotGap = 16;

    public static SceneObject Layout()
    {
        var list = new UIBoxList();
        return Kit.Dimmer("BoxList",
                Kit.Box("Frame", 0, FrameHeight,
                [
                    Kit.Panel("FourSlots", 500, FrameHeight, Kit.Title("CHEST_SLOTS")).Bind(out list._go4BoxFrame),
                    Kit.Panel("SixSlots", 692, FrameHeight, Kit.Title("CHEST_SLOTS"))
                        .Bind(out list._go6BoxFrame).Hidden(),
                    .. Enumerable.Range(0, CDefine.MaxGacha).Select(list.Placeholder),
                    Kit.Button("BtnOk", "OK", ButtonLook.Primary, list.callbackBtnClose).At(0, -352)
                        .Bind(out list._btnBoxListOK),
                ]).With(new PopIn()),
                Kit.Layer("GachaEvent", list.NewChest()).Bind(out list._goGachaEvent).Hidden())
            .OnBackdropClick(list.callbackBtnClose).StaysOnBack().With(list);
    }

    static Vector2 PlaceOf(int slot, bool sixSlots)
    {
        const float MiddleY = 18;

        // Offsets are counted in pitches from the middle of two rows. Slot 4 of six is row 1,
        // column 1, so x is 0 and y is 18 minus half a pitch; slot 3 of four lies half a pitch to
        // the right and half a pitch below 18.
        int columns = sixSlots ? 3 : 2;
        var (row, column) = Math.DivRem(slot, columns);
        var pitch = UIBox.Size + new Vector2(SlotGap);
        return new Vector2((column - (columns - 1) / 2f) * pitch.X, MiddleY + (0.5f - row) * pitch.Y);
    }

    SceneObject Placeholder(int slot)
    {
        var place = PlaceOf(slot, sixSlots: false);
        TextKey caption = slot < CDefine.DefaultGacha ? "CHEST_SLOT_EMPTY" : "CHEST_SLOT_TICKET";
        return Kit.Image($"Slot{slot}", EmptySlot, UIBox.Size.X, UIBox.Size.Y).At(place.X, place.Y)
            .Bind(out _arrImgBox[slot])
            .With(Kit.Text(caption, TextStyle.Caption.Wrapped, 170, 70).At(0, -84).Bind(out _arrTxtSlot[slot]));
    }

    SceneObject NewChest()
    {
        var receiver = new ChestGetAnimEvent();
        _chestGetAni = new Animator();
        for (int slot = 0; slot < CDefine.MaxGacha; slot++)
        {
            // Slots from DefaultGacha upwards are used only in the six-slot frame and get one
            // clip; the lower ones need a clip for each frame.
            _chestGetAni.Add(Arrival(slot, sixSlots: true).OnEnd(receiver.EventChestGetAniEnd));
            if (slot < CDefine.DefaultGacha)
                _chestGetAni.Add(Arrival(slot, sixSlots: false).OnEnd(receiver.EventChestGetAniEnd));
        }

        return Kit.Layer("Slot_1_get",
                Effect.Create("Rays").Named("Rays"),
                Kit.Image("Chest", "", 160, 160).Bind(out _imgNewChest))
            .With(_chestGetAni, receiver).Hidden();
    }

    /// <summary>The chest shows itself large in the middle, then shrinks into its slot.</summary>
    static Clip Arrival(int slot, bool sixSlots)
    {
        const float Departure = 0.8f;
        const float Landing = 1.15f;

        var place = PlaceOf(slot, sixSlots);
        // The chest holds scale 2.2 from 0.35 until Departure. Shrinking, flight and sound all end
        // on Landing, so these times have to move together.
        return new Clip(ArrivalState(slot, sixSlots), Landing)
            .Scale("Chest", (0, 0), (0.35f, 2.2f, Ease.OutBack), (Departure, 2.2f), (Landing, 1, Ease.InQuad))
            .Move("Chest", (Departure, 0, 0), (Landing, place.X, place.Y, Ease.InBack))
            .Hide("Rays", Departure)
            .Event(Landing, () => Game.playSound("SndFXChestClick"));
    }
}
