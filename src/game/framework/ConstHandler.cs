/*
 * Holds fixed values and has no behaviour of its own. The const members are compiled into the code
 * that uses them, while the static readonly ones are computed once, when the class is initialised,
 * in the order they are written. That group covers the enum arrays, one of which is filtered from
 * another, and the animation ids, which are hashed from state names here so that users handle
 * plain integers.
 */
namespace Bathhouse;

/// <summary>Values that several systems share.</summary>
public static class ConstHandler
{
    /// <summary>Width over height of the screen that the views were laid out for.</summary>
    public const float DesignAspect = 0.5625f;

    /// <summary>
    /// A bare name without a folder, the form that FileUtils.GetWritePath puts behind the data
    /// folder. Under another name, data already stored under this one would not be found.
    /// </summary>
    public const string GameDataFileName = "gameData.data";

    /// <summary>
    /// Enum.GetValues sorts by numeric value, not by place in the source, so an index equals the
    /// enum value only while the values run from 0 without gaps. The readonly modifier guards the
    /// reference, not the elements: a write to one is seen by all users of the array.
    /// </summary>
    public static readonly eRedDotType[] ArrReddotType = Enum.GetValues<eRedDotType>();
    public static readonly eAreaType[] ArrAllAreaType = Enum.GetValues<eAreaType>();
    /// <summary>
    /// Has to stay below ArrAllAreaType: initialisers run from top to bottom, and FindAll throws on
    /// the null it would otherwise get. The range takes in both ends, so an area numbered between
    /// Wash and Dining joins this array by its value alone.
    /// </summary>
    public static readonly eAreaType[] ArrServiceAreaType = Array.FindAll(
        ArrAllAreaType,
        type => type is >= eAreaType.Wash and <= eAreaType.Dining
    );
    public static readonly eEventType[] ArrEventType = Enum.GetValues<eEventType>();

    // Display formats
    public const string a = "/";
    /// <summary>
    /// Takes two arguments: 3 and 10 give "3/10".
    /// </summary>
    public const string b = "{0}/{1}";
    public const string c = "Lvl.{0}";
    public const string d = "x{0}";
    /// <summary>
    /// The percent sign stands outside the braces, so the number is not multiplied by 100 and has
    /// to be a percentage already: 12.34 gives "12.3%" and 12 gives "12%".
    /// </summary>
    public const string e = "{0:#.#}%";
    public const string f = "+{0}";

    // Animation states of people
    public static readonly int Anim_Stand = NameHash.Of("common_stand");
    public static readonly int Anim_Stand1 = NameHash.Of("common_stand1");
    public static readonly int Anim_Stand2 = NameHash.Of("common_stand2");
    /// <summary>
    /// The hashed name ends in "_man", unlike the field's, and differs from the
    /// "common_walk_normal" state below.
    /// </summary>
    public static readonly int Anim_Walk = NameHash.Of("common_walk_man");
    public static readonly int Anim_Walk_Woman = NameHash.Of("common_walk_woman");
    public static readonly int Anim_Walk_Normal = NameHash.Of("common_walk_normal");
    public static readonly int Anim_Run = NameHash.Of("common_run");
    public static readonly int Anim_Sit = NameHash.Of("common_sit");
    public static readonly int Anim_Sit1 = NameHash.Of("common_sit1");
    public static readonly int Anim_Lie_Front = NameHash.Of("common_lie_front");
    public static readonly int Anim_Lie_Back = NameHash.Of("common_lie_back");
    public static readonly int Anim_Eat = NameHash.Of("common_eat");
    public static readonly int Anim_Repair = NameHash.Of("common_repair");
    public static readonly int Anim_Clean = NameHash.Of("common_clean");
    public static readonly int Anim_PlayGame = NameHash.Of("common_playgame");
    public static readonly int Anim_Dress = NameHash.Of("common_dress");
    public static readonly int Anim_Dance = NameHash.Of("common_dance");
    /// <summary>
    /// The hashed text lacks the "technician" of the field name, so search for the state by the
    /// string.
    /// </summary>
    public static readonly int Anim_Technician_Service_Squat = NameHash.Of("common_service_squat");
    public static readonly int Anim_Technician_Service_Stand = NameHash.Of("common_service_stand");

    // Resource names
    public const string ResName_Eff_Gold = "Eff_GetGold";
    /// <summary>
    /// Prefix and letter case differ among these names, so copy them exactly instead of evening
    /// them out.
    /// </summary>
    public const string ResName_Eff_Build_Device = "effect_build_device";
    public const string ResName_Eff_Build_Common = "Effect_common_build";
    public const string ResName_Eff_ServiceSpeedup = "Effect_scene_earning";
    public const string ResName_Eff_Washing = "effect_washing";
    public const string ResName_Eff_SPA = "effect_massage";
    public const string ResName_Eff_DeviceUpgrade = "light_upgrade2";
    public const string ResName_Eff_DeviceBroken = "effect_preserve_foot";
    public const string ResName_Eff_DeviceDirty = "effect_clean_foot";
    public const string ResName_Eff_LostItem = "effect_twinkle";
    public const string ResName_Eff_Cursor = "Eff_Cursor";
    public const string ResName_MatTransparent = "Mat_Transparent";
    public const string ResName_MatFocus = "Mat_Focus";
    public const string ResName_QueuePreviewQuad = "QueuePreviewQuad";
    public const string ResName_CustomerController = "Customer_Common";

    /// <summary>The mini-game prop that the tutorial points at.</summary>
    public const int Int_GuideMatchItemID = 18;

    /// <summary>Minutes of double gold for each video watched.</summary>
    public const int Float_DoubleGoldMinute = 15;

    // Rewarded-video placements
    public const int PosID_Task_GetAgain = 1;
    /// <summary>
    /// These numbers are distinct and run from 1 to 17, so the next free one is 18.
    /// </summary>
    public const int PosID_TurnTable = 2;
    public const int PosID_MicroGame = 3;
    public const int PosID_Event_Director = 4;
    public const int PosID_Event_Gang = 5;
    public const int PosID_Event_BrainWash = 6;
    public const int PosID_Event_HideTip = 7;
    public const int PosID_LostAndFound_GetDiamond = 8;
    public const int PosID_LostAndFound_FocusItem = 9;
    public const int PosID_RefreshWorkerFindJob = 10;
    public const int PosID_StayWorker = 11;
    public const int PosID_DeviceLvlup = 12;
    public const int PosID_Offlinex2 = 13;
    public const int PosID_MainGoldx2 = 14;
    public const int PosID_GetExp = 15;
    public const int PosID_DeviceRepair = 16;
    public const int PosID_ShopDiamond = 17;
}
