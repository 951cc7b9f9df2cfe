namespace Bathhouse.Content;

/// <summary>What moves in a figure. A joint comes after the one that carries it.</summary>
enum Joint
{
    Hips,
    Chest,
    Head,
    Eyes,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    RightThigh,
    RightShin,
    Bowl,
    Chopsticks,
    GamePad,
    Shadow,
}
