/*
 * Checks that heads, segments, labels and food taken from recycled copies carry nothing over from
 * their last use, and that a match has its templates and copies ready before play. The tests keep
 * references to objects while they are in use, have them cut, eaten or killed, let frames pass
 * until they are put away, and then compare by identity what comes back. The order matters: a
 * reference must be taken before the step that empties a chain or takes a copy out of its parking
 * place.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Gameplay;

public sealed class ReuseTests
{
    [Fact]
    public void A_segment_cut_from_a_grown_dragon_grows_on_a_young_one_as_the_young_ones_own()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr elder = arena.AddRival(1, x: 50, length: 10);
        elder.AddExp(199);
        arena.Game.Settle();
        AISnakeRoleCtr young = arena.AddRival(1, x: 100);
        // Copied into arrays before the attack, because the elder's own list loses these segments
        // when it is cut.
        SceneObject[] cut = [.. elder.SnakeRole.Bodys.Skip(2).Select(segment => segment.Object)];
        SnakeBody[] cutBodies = [.. elder.SnakeRole.Bodys.Skip(2)];
        young.SnakeRole.AttackBody(elder.SnakeRole.Bodys[3].Object);
        // A frame passes so that the cut segments are put away before the young snake asks for new
        // ones.
        arena.Game.Step();

        young.SnakeRole.AddLength(3);

        // Only segments that once belonged to the elder are kept, so the count of three shows that
        // none of the new ones was built afresh.
        SnakeBody[] grown = [.. young.SnakeRole.Bodys.Where(segment => cut.Contains(segment.Object))];
        Mesh? plain = SkinStages.MeshOf(arena.Template(TemplateNames.Body(young.SnakeRole.SkinIndex)));
        Assert.Equal(3, grown.Length);
        // The elder was at level 200 when cut, so a mesh, scale, name or owner left from it would
        // differ from the young snake's. The count of one rules out a second SnakeBody added
        // beside the old.
        Assert.All(grown, segment => Parts.Equal(
            (plain, young.SnakeRole, young.Object.Name, young.SnakeRole.Scale, 1),
            (SkinStages.MeshOf(segment.Object), segment.SnakeRole, segment.Object.Name, segment.Object.LocalScale.X,
                segment.Object.Components.ToArray().Count(component => component is SnakeBody))));
        Assert.All(grown, segment => Assert.Contains(segment, cutBodies));
    }

    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Bounty)]
    public void A_match_has_loaded_what_is_only_shown_in_play_before_its_set_up_is_collected(string scene)
    {
        using var arena = new ArenaFixture(scene);
        TemplateCache templates = arena.Match.Templates;
        IEnumerable<string> shown =
        [
            .. Enumerable.Range(1, SkinStages.Count - 1)
                .SelectMany(stage => (string[])[TemplateNames.StageMesh(BodyType.Body, stage), TemplateNames.StageMesh(BodyType.Tail, stage)]),
            TemplateNames.Devour, TemplateNames.Crown, TemplateNames.Shield, TemplateNames.MagnetAura, TemplateNames.TrailFire,
            .. arena.Match.Roster.RoleInfoMap.Values.Select(record => TemplateNames.Splash(record.SkinIndex)),
        ];
        string[] sounds = [arena.Player.EatSound, SoundNames.EatProp, SoundNames.EatHead, SoundNames.UpCamera];

        // No frame runs between the request and the check, so a template that only starts loading
        // here would still be pending and fail.
        Assert.All(shown, name => Assert.True(templates.Get(name).IsCompletedSuccessfully, name));
        Assert.All(sounds, name => Assert.Equal(LoadStatus.Succeeded, ResourcesTool.Instance.LoadSound(name, SoundType.Mp3).Status));

        // What a rule waits for is loaded when play first asks for it, as it always was, so that chance is drawn in its order.
        Assert.All(
            (string[])[TemplateNames.SpeedUp, TemplateNames.Collision, TemplateNames.Pickup(PropType.Shield)],
            name => Assert.False(templates.Get(name).IsCompleted, name));
    }

    [Theory]
    [InlineData(SceneNames.Game)]
    [InlineData(SceneNames.Bounty)]
    public void A_match_lays_its_first_food_and_grows_from_copies_built_while_its_scene_loaded(string scene)
    {
        using var arena = new ArenaFixture(scene);
        // Taken before the match starts, since a copy leaves the parking root once it is used. The
        // set compares by reference, so a later copy that looks alike does not count.
        HashSet<SceneObject> ahead =
            [.. arena.Game.Engine.Scene.Roots.Where(root => root.Name == "Recycled copies").SelectMany(parking => parking.Children)];
        arena.StartMatch();
        arena.Game.Run(1);
        arena.Player.AddExp(300);

        Assert.InRange(arena.Match.Foods.Count, ConfigCtr.FoodMaxCount, ConfigCtr.FoodMaxCount + ConfigCtr.FoodInitCount);
        Assert.All(arena.Match.Foods, food => Assert.Contains(food, ahead));
        // New segments go in before the tail. For a chain that begins with four, the first three
        // and the last one are left out, and what remains is what was grown.
        IEnumerable<SnakeBody> grown = arena.Player.SnakeRole.Bodys.Skip(ConfigCtr.InitBodyLength - 1).SkipLast(1);
        Assert.All(grown, segment => Assert.Contains(segment.Object, ahead));
    }

    [Fact]
    public void An_eaten_rival_comes_back_in_a_head_that_was_used_before_as_a_new_rival_of_its_level()
    {
        using var arena = new ArenaFixture();
        // A first rival is killed so that the victim below is itself one that has come back, and
        // its head goes through reuse once more.
        arena.Player.SnakeRole.AttackHead(arena.AddRival(1, x: 50).Object);
        arena.Game.Run(20);
        AISnakeRoleCtr victim = Assert.Single(arena.Match.Roster.Rivals);
        victim.AddExp(49);
        arena.Game.Settle();
        (SceneObject head, IReadOnlyList<SnakeBody> chain) = (victim.Object, victim.SnakeRole.Bodys);
        // The list in chain is live and is handed on to the next rival, so the old segments are
        // kept in an array of their own.
        SnakeBody[] left = [.. chain];
        SnakeStateController machine = victim.SnakeRole.StateController;
        // Set to Move before the death, so that finding the machine at Idle afterwards proves that
        // it was started over.
        machine.ChangeState(SnakeStateEnum.Move);
        arena.Player.SnakeRole.AttackHead(head);
        arena.Game.Step();
        // Segments that were put away must not point to their old snake, or it could still be
        // reached through them.
        Assert.All(left, segment => Assert.True(segment.SnakeRole is null && segment.Head is null));
        arena.Game.Run(20);

        AISnakeRoleCtr back = Assert.Single(arena.Match.Roster.Rivals);
        Assert.Same(head, back.Object);
        Assert.NotSame(victim, back);
        // The new rival takes over the very same list object, while the dead one is left with an
        // empty list and cannot touch its successor's chain.
        Parts.Equal((true, 0), (ReferenceEquals(chain, back.SnakeRole.Bodys), victim.SnakeRole.Bodys.Count));
        // Writes one character for each model, x for shown and - for hidden, so that the stages of
        // the reused head and of its template compare as text.
        string ShownStages(IEnumerable<SceneObject> models) => string.Concat(models.Select(model => model.Active ? 'x' : '-'));
        string fresh = ShownStages(SkinStages.HeadModels(arena.Template(TemplateNames.Head(back.SnakeRole.SkinIndex))));
        // The rival keeps its name and its level of 50 but starts with four segments again. The
        // counts of one show that the dead rival's components are gone from the head.
        Parts.Equal(
            (victim.NickName, 50, 4, 1, 1, true, fresh),
            (back.NickName, back.Level, back.SnakeRole.Bodys.Count, head.Components.ToArray().Count(part => part is SnakeRoleCtr),
                head.Components.ToArray().Count(part => part is SnakeRole), back.SnakeRole.Bodys.All(segment => segment.Head == head),
                ShownStages(back.SnakeRole.Skins)));

        // The head keeps its one state machine, which starts over and moves the new chain once it is told to.
        Parts.Equal((machine, 1, SnakeStateEnum.Idle), (back.SnakeRole.StateController,
            head.Components.ToArray().Count(part => part is SnakeStateController), machine.CurrStateType));
        (Vector3 standing, Vector3 tail) = (head.Position, back.SnakeRole.Bodys[^1].Object.Position);
        arena.Game.Step(10);
        Assert.Equal(standing, head.Position);
        machine.ChangeState(SnakeStateEnum.Move);
        arena.Game.Step(10);
        // The tail is checked as well as the head, since a machine still tied to the old chain
        // could move the head alone.
        Parts.Equal((true, true), (head.Position != standing, back.SnakeRole.Bodys[^1].Object.Position != tail));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rival_that_the_ranking_passed_over_or_crowned_comes_back_in_its_head_under_its_label_uncrowned(bool crowned)
    {
        using var arena = new ArenaFixture();
        arena.Player.SnakeRole.AttackHead(arena.AddRival(1, x: 50).Object);
        arena.Game.Run(20);
        AISnakeRoleCtr victim = Assert.Single(arena.Match.Roster.Rivals);
        arena.Game.Settle();
        if (crowned)
            victim.ShowCrow();
        else
            victim.HideCrow();
        // Gives the crown time to appear before the kill, so that there is something to clear away
        // in the crowned case.
        arena.Game.Settle();
        (SceneObject head, SceneObject? label) = (victim.Object, victim.RoleInfo);
        // Without this check two missing labels would pass as the same one below.
        Assert.NotNull(label);
        arena.Player.SnakeRole.AttackHead(head);
        arena.Game.Run(20);

        AISnakeRoleCtr back = Assert.Single(arena.Match.Roster.Rivals);
        Assert.Same(head, back.Object);
        Assert.Same(label, back.RoleInfo);
        // The crown has to be gone both from the property and from the head's children, where one
        // could linger unseen by the new rival.
        Parts.Equal(
            ((SceneObject?)null, false, true, $"Lv{back.Level}", 0),
            (back.Crown, label.Get<WorldLabel>()!.OnTop, label.IsShown, label.Child<UiText>("box/lv").Text,
                head.Children.Count(child => child.Name == nameof(back.Crown))));
    }

    [Fact]
    public void A_rival_gives_up_a_food_that_was_eaten_and_laid_again_elsewhere()
    {
        using var arena = new ArenaFixture();
        AISnakeRoleCtr rival = arena.AddRival(1, x: 100);
        SceneObject template = arena.Template(TemplateNames.Food);
        SceneObject food = Lay(new Vector3(-100, 0, 0));
        Lay(new Vector3(-100, 0, 50));
        arena.Release();
        // One look may settle on the other food, so it is repeated until the wanted one is the
        // target, and the check below fails if 50 tries were not enough.
        for (int tries = 0; tries < 50 && rival.Target != food; tries++)
            rival.LookFoodBehavior();
        Assert.Same(food, rival.Target);

        arena.Player.EatFood(food, showEffect: false);
        // The eaten food can only be laid again once it has been put away.
        arena.Game.RunUntil(() => !food.IsShown);
        // The same object is shown again, now close to the rival at x 100, so only the fact that
        // it was eaten in between can make the rival drop it.
        Assert.Same(food, Lay(new Vector3(100, 0, 10)));
        arena.Game.Step();

        Parts.Equal((AISnakeBehavior.Idle, null), (rival.Behavior, rival.Target));

        SceneObject Lay(Vector3 point)
        {
            // Edibles.Place hands back a copy that was put away, which the test relies on, and the
            // food is then added to the match's list by hand.
            SceneObject laid = Edibles.Place(template, "SnakeFood", point, 1);
            arena.Match.Foods.Add(laid);
            return laid;
        }
    }
}
