namespace Pellumar.StoryC;

/// <summary>Makes a picture one of the things that are dragged about a board.</summary>
public static class Draggable
{
    public static Widget Item(Widget picture, int board, int frame = 0, SceneObject? selectingButton = null) => picture.With(
        new DropShadow { Colour = "#3d314047" }.As(out var shadow),
        new Item_Move_Script
        {
            rect = picture, Type = board, Down = "effects/item", shado = shadow, Current_frame = frame, rect_frame_button = selectingButton,
        }.As(out var item),
        new PointerTarget { Down = item.Mouse_Down, Up = item.Mouse_Up });
}
