/*
 * Builds waiting lines from a few way points and checks where a man in the line stands, which way
 * he faces, and who is let in. Both tests go through the Queue helper, which fixes the spacing at
 * 1 so that expected positions can be worked out by hand.
 */
namespace Bathhouse.Tests;

public sealed class QueueTests : EmptyRun
{
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(2, 3, 0, 0)]
    [InlineData(3, 3.5f, -1, 90)]
    [InlineData(4, 3.5f, -2, 90)]
    [InlineData(5, 3.5f, -3, 0)]
    [InlineData(104, 3.5f, -102, 0)]
    [InlineData(105, 0, 0, 0)]
    public void Places_follow_the_legs_and_go_on_behind_the_last_way_point(int index, float x, float z, float yaw)
    {
        // Indexes 0 to 2 stand at x = 1, 2, 3. The half unit left before the corner at 3.5 is
        // dropped, so index 3 stands one full space past the corner, at z = -1. Index 4 lands on
        // the last way point, 100 more places follow behind it, and index 105 gets zero.
        var queue = Queue(eAreaType.Hall, (new(1, 0, 0), 0), (new(3.5f, 0, 0), 90), (new(3.5f, 0, -2), 0));
        AssertNear(new(x, 0, z), queue.GetQueuePosByIndex(index));
        Assert.Equal(yaw, queue.GetRotationByIndex(index).ToEuler().Y, 0.01f);
    }

    [Fact]
    public void The_hall_takes_twenty_and_keeps_their_order()
    {
        var queue = Queue(eAreaType.Hall, (new(1, 0, 0), 0));
        var men = Enumerable.Range(0, 21).Select(_ => new BaseMan()).ToList();
        var places = men.ConvertAll(queue.Enqueue);
        Assert.Equal((20, Vector3.Zero, null), (queue.CurManCount, places[20], men[20].OwnQueue));

        Assert.True(queue.DequeueTargetMan(men[2]));
        Assert.False(queue.DequeueTargetMan(men[2]));
        // With men[2] gone, men[3] has moved up to the third place. Enqueuing him again returns
        // that place instead of adding him twice.
        Assert.Equal(places[2], queue.Enqueue(men[3]));
        Assert.Same(men[0], queue.Dequeue());
        Assert.Equal([men[1], .. men[3..20]], queue.listMans);
        Assert.Equal((null, null, queue), (men[0].OwnQueue, men[2].OwnQueue, men[1].OwnQueue));
    }

    static ManQueue Queue(eAreaType type, params (Vector3 At, float Yaw)[] wayPoints)
    {
        var line = new SceneObject("Queue");
        foreach (var (at, yaw) in wayPoints)
            line.AddChild("Point", at).LocalEuler = new(0, yaw, 0);
        return line.Add(new ManQueue { areaType = type, fQueueSpace = 1 });
    }
}
