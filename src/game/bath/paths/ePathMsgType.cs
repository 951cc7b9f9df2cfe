/*
 * Names what a mover reports to its owner through OnPathMsg.
 */
namespace Bathhouse;

public enum ePathMsgType
{
    ReachEndOfPath,
}
