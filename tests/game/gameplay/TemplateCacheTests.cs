/*
 * Checks that TemplateCache answers requests for one name from a single load, in the order they
 * were made, and that a failed load is not remembered. Loads finish only when the game is stepped,
 * so requests made before a step are pending together.
 */
using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Tests.Gameplay;

public sealed class TemplateCacheTests
{
    [Fact]
    public void Requests_share_one_load_and_resume_in_their_order()
    {
        using var game = new TestGame();
        var cache = new TemplateCache(new SceneObject("owner"));
        List<(int Request, SceneObject Template)> served = [];
        // Notes each request at the moment it resumes, so the order of the list is the order of
        // serving.
        async Task Ask(int request, Task<SceneObject> loading) => served.Add((request, await loading));

        Ask(0, cache.Get(TemplateNames.Food)).Detach();
        Ask(1, cache.Get(TemplateNames.Food, Vector3.Zero, Quaternion.Identity)).Detach();
        Ask(2, cache.Get(TemplateNames.Food)).Detach();
        game.Step();
        // Made after the load and with no further step, so it must be served at once.
        Ask(3, cache.Get(TemplateNames.Food)).Detach();

        SceneObject template = served[0].Template;
        Assert.Equal([(0, template), (1, template), (2, template), (3, template)], served);
        Assert.Equal(TemplateCache.ParkingPlace, template.Position);
        Parts.Equal((false, true), (template.IsShown, template.Clone().IsShown));
    }

    [Fact]
    public void A_failed_load_releases_its_requests_and_a_later_one_tries_again()
    {
        using var game = new TestGame();
        var cache = new TemplateCache(new SceneObject("owner"));
        // A null replacement makes the load of this template fail.
        game.Assets.Replacements[AssetAddress.Template(TemplateNames.Food)] = null;

        Task<SceneObject>[] requests = [cache.Get(TemplateNames.Food), cache.Get(TemplateNames.Food)];
        game.Step();
        Assert.All(requests, request => Assert.True(request.IsCanceled));
        game.ExpectError(TemplateNames.Food);

        game.Assets.Replacements.Clear();
        // Asks the same cache again, so a kept failure would show here.
        Task<SceneObject> retry = cache.Get(TemplateNames.Food);
        game.Step();
        Assert.True(retry.IsCompletedSuccessfully);
    }
}
