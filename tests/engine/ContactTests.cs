/*
 * Checks which colliders touch and when a contact is reported. Head makes a sensing collider with
 * a Probe on the same object, and Ball makes one that does not sense. A test places them, steps
 * the game so that contacts are found and delivered, and reads the touch hooks from the probe's
 * trace through Contacts. The objects join the running game without being handed to it, so the
 * TestGame field has to exist first.
 */
namespace WyrmArena.Tests.Engine;

public sealed class ContactTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 0, 3.9f, 1, true)]
    [InlineData(0, 0, 4.1f, 1, false)]
    [InlineData(0, 0, -2.1f, 1, false)]
    [InlineData(1.9f, 0, 1, 1, true)]
    [InlineData(-20, 0, 1, 20, true)]
    [InlineData(0, -100, 0, 1, false)]
    [InlineData(1024, 0, 0, 1, false)]
    public void Shape_scale_and_height_decide_what_touches(float x, float y, float z, float scale, bool touches)
    {
        // The head reaches from z = 0 to 2 with radius 1, and the ball adds its own 1, so touching
        // ends at z = 4: 3.9 touches and 4.1 does not. Behind the head it ends at -2. A ball
        // scaled by 20 has radius 20 and touches from 20 away, within 20 + 1.
        Probe head = Head("head", ahead: 2);
        Ball("ball", new Vector3(x, y, z)).SetUniformScale(scale);
        _game.Step(3);
        Assert.Equal(touches ? 1 : 0, Contacts(head).Length);
    }

    [Theory]
    [InlineData(nameof(Collider.Radius), 3.5f, true)]
    [InlineData(nameof(Collider.Radius), 1.5f, false)]
    [InlineData(nameof(Collider.Behind), 2.5f, true)]
    [InlineData(nameof(Collider.Ahead), 2.5f, false)]
    public void A_collider_reshaped_while_it_takes_part_touches_by_its_new_shape(string setting, float value, bool touches)
    {
        Probe head = Head("head");
        // At distance 4 two radii of 1 leave a gap of 2. A ball radius of 3.5 closes it (4.5 in
        // all) and 1.5 does not (2.5). Stretching the ball 2.5 behind brings it within 1.5 of the
        // head, while stretching it ahead leads away.
        var ball = Ball("ball", new Vector3(0, 0, 4)).Require<Collider>();
        _game.Step(3);
        typeof(Collider).GetProperty(setting)!.SetValue(ball, value);
        _game.Step(3);
        Assert.Equal(touches ? ["touch ball"] : [], Contacts(head));
    }

    [Fact]
    public void A_contact_is_reported_to_both_heads_once_until_they_part()
    {
        (Probe a, Probe b) = (Head("a"), Head("b"));
        _game.Step(10);
        b.Object.Position = new Vector3(50, 0, 0);
        _game.Step(3);
        b.Object.Position = Vector3.Zero;
        _game.Step(3);
        // Two reports from sixteen steps: one for the first meeting and one for the return, with
        // none for the frames in which they merely stayed together.
        Assert.Equal(["touch b", "touch b"], Contacts(a));
        Assert.Equal(["touch a", "touch a"], Contacts(b));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Each_of_a_crowd_of_heads_hears_of_a_ball_once_and_again_when_it_comes_back(int heads)
    {
        Probe[] crowd = [.. Enumerable.Range(0, heads).Select(i => Head($"head {i}"))];
        SceneObject ball = Ball("ball");
        _game.Step(5);
        ball.Require<Collider>().Enabled = false;
        // A single step without the ball must be enough to end the contact, or its return would
        // not count as new.
        _game.Step(1);
        ball.Require<Collider>().Enabled = true;
        _game.Step(5);
        // The heads all stand in one place and sense each other too, so only the ball's touches
        // are counted.
        Assert.All(crowd, head => Assert.Equal(["touch ball", "touch ball"], Contacts(head).Where(hook => hook == "touch ball")));
    }

    // The last collider moves into the place of one that leaves the search, and what it touches must move with it.
    [Fact]
    public void A_ball_that_moves_up_into_the_place_of_one_that_left_keeps_its_contact()
    {
        Probe head = Head("head");
        (SceneObject far, SceneObject near) = (Ball("far", new Vector3(50, 0, 0)), Ball("near"));
        _game.Step(3);
        far.Require<Collider>().Enabled = false;
        _game.Step(3);
        near.Position = new Vector3(-50, 0, 0);
        _game.Step(3);
        near.Position = Vector3.Zero;
        _game.Step(3);
        // A contact lost in the move would be reported a third time, and one that was never ended
        // would hide the second touch.
        Assert.Equal(["touch near", "touch near"], Contacts(head));
    }

    [Fact]
    public void Colliders_that_vanish_during_delivery_report_nothing_more()
    {
        Probe head = Head("head");
        SceneObject[] balls = [Ball("first"), Ball("disabled"), Ball("destroyed"), Ball("last")];
        // Runs in the middle of delivery, when the touches of the other three balls have been
        // found but not yet reported.
        head.OnHook = hook =>
        {
            if (hook != "touch first")
                return;
            balls[1].Require<Collider>().Enabled = false;
            balls[2].DestroyNow();
        };
        _game.Step(3);
        Assert.Equal(["touch first", "touch last"], Contacts(head));
    }

    private static string[] Contacts(Probe probe) => [.. probe.Trace.Where(hook => hook.StartsWith("touch"))];

    /// <summary>
    /// With radius 1 on both sides, a head and a ball touch when they are less than 2 apart. The
    /// probe goes on the collider's own object, where the touch hooks arrive.
    /// </summary>
    private static Probe Head(string name, float ahead = 0) =>
        new SceneObject(name).Add(new Collider { Radius = 1, Ahead = ahead, Senses = true }).Object.Add<Probe>();

    private static SceneObject Ball(string name, Vector3 position = default) =>
        new SceneObject(name) { Position = position }.Add(new Collider { Radius = 1 }).Object;
}
