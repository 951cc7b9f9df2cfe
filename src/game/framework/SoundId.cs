/*
 * Names the ids that are passed to GameSoundMgr, which stores clips and volumes under the ID
 * column of the sound table. A number here therefore has to equal a row's ID; one without a loaded
 * clip plays nothing and raises no error.
 */
namespace Bathhouse;

/// <summary>The rows of the sound table that the code plays.</summary>
public static class SoundId
{
    public const int BathMusic = 1;
    public const int MiniGameMusic = 2;
    public const int Click = 3;
    public const int PopUp = 4;
    public const int Close = 5;
    public const int DeviceLevelUp = 6;
    public const int RoomBuilt = 7;
    public const int ServiceDone = 8;
    public const int GuideStep = 9;
    public const int EventReward = 10;
    /// <summary>
    /// 11 is left out, so an id is not a position in this list.
    /// </summary>
    public const int GoldFly = 12;
    public const int DiamondFly = 13;
    public const int WheelSpin = 14;
    public const int NewWorker = 15;
    public const int PairMade = 16;
    public const int ScoreStar = 17;
    public const int WrongItem = 18;
    public const int TimeWarning = 19;
    public const int StarFly = 20;
}
