/*
 * Adds to GameDataMgr a step for entering the game that has no effect.
 */
namespace Bathhouse;

public partial class GameDataMgr
{
    public void EnterGameInit() { }
}
