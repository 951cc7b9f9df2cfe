/*
 * Builds the contents of two dialogs and registers them with the pictures they offer. Each builder
 * runs when its template is built and stacks rows from the top, so call order is screen order.
 * Header comes first because it sets the row cursor instead of advancing it.
 */
namespace Bathhouse.Content;

/// <summary>The dialogs that build a room or an area, and that mend a device when every worker is busy.</summary>
static class BuildDialogs
{
    public static void Register()
    {
        Screens.Dialog<FormBuildRoom>(Build);
        Screens.Dialog<FormRepairDevice>(Repair);
        RoomPictures.Register();
    }

    static void Build(Dialog<FormBuildRoom> ui)
    {
        var form = ui.Form;
        form.txt_Name = ui.Header(null, onClose: form.OnClick);
        // The stage is 480 units high; insets of 30 above and below leave the icon 420.
        form.img_Icon = ui.Stage(RoomPictures.Size.Y + 40).Icon().Stretch(0, 30, 0, 30);
        form.txt_NameDesc = ui.Paragraph(lines: 2);
        form.txt_Condition = ui.Paragraph(lines: 1);
        var button = ui.PriceButton(Face.Amber, "str_build", "icon_money", form.OnClickBuild);
        button.Button.Named("BtnBuild");
        (form.img_Btn, form.txt_Cost) = (button.Face, button.Cost);
    }

    static void Repair(Dialog<FormRepairDevice> ui)
    {
        ui.Header("str_repair_title", onClose: ui.Form.OnClickClose);
        ui.Picture("icon_office_repair");
        ui.Paragraph("str_repair_desc");
        ui.VideoButton("str_repair_now", ui.Form.OnClickAd);
    }
}
