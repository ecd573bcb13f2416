using WyrmArena.Framework;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Tools.Play;

namespace WyrmArena.Tools.Bench;

/// <summary>Measures the game's logic, without a window.</summary>
internal static class LogicBench
{
    private const int CrowdSeconds = 40;

    // The machine's load changes from one run of a crowd to the next, most of all the share of the cache that other processes
    // leave to four crowds; so the crowds take turns for several rounds, and each figure is the median of its rounds.
    private const int CrowdRounds = 5;
    private const int EndlessSeconds = 120;
    private const int ChampionLevel = 5000;

    /// <summary>The crowd of one arena with the bare loop beside it, then four crowds, again and again.</summary>
    public static CrowdFigures TimeCrowds()
    {
        var figures = new CrowdFigures(new(), new(), new());
        for (int round = 0; round < CrowdRounds; round++)
        {
            (double crowded, double bare) = TimeCrowd(width: 1);
            figures.Crowd.Add(crowded);
            figures.Bare.Add(bare);
            figures.Fourfold.Add(TimeCrowd(width: 2).CrowdMs);
        }

        return figures;
    }

    /// <summary>The mean frame of the median second, for a crowd so many arenas wide and for the bare loop beside it.</summary>
    public static (double CrowdMs, double BareMs) TimeCrowd(int width)
    {
        using var game = new BenchGame();
        (Crowd crowd, BareLoop bare) = (new(game, width), new());
        (Timings crowdSeconds, Timings bareSeconds) = (new(), new());
        for (int second = 0; second < CrowdSeconds; second++)
        {
            crowdSeconds.Add(MeanOfSecond(game.Engine.Step, between: crowd.Tend));
            bareSeconds.Add(MeanOfSecond(bare.Step, between: null));
        }

        return (crowdSeconds.Median, bareSeconds.Median);
    }

    public static double MoveBytes()
    {
        using var game = new BenchGame();
        return new Crowd(game).MoveAndSearchBytes(CrowdSeconds).Average();
    }

    /// <summary>The pilot plays a new player's normal match, protected so that it lasts the clock.</summary>
    /// <param name="loading">Watches the frames from the start of the game to the open match, which build it.</param>
    /// <param name="sampler">Samples the types of what the match allocates.</param>
    public static double MatchBytes(
        CollectionPauses? pauses = null, CollectionPauses? loading = null, AllocationSampler? sampler = null)
    {
        using var game = new BenchGame();
        ArenaMatch match = null!;
        (loading ?? new()).WatchSteps(game, () => match = game.OpenMatch(SceneNames.Game));
        var pilot = new Pilot(game.Engine.Input);
        sampler?.IsCounting = true;
        (long before, int frames) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (; match.GameState is GameState.Read or GameState.Start; frames++)
        {
            match.PlayerCtr!.Invincible = true;
            pilot.Steer(match);
            if (pauses is null)
                game.Step();
            else
                pauses.Watch(() => game.Step());
        }

        sampler?.IsCounting = false;
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    /// <summary>Every frame of an endless match whose player is raised in one go, which leaves catch-up the most to do.</summary>
    public static Timings TimeCatchUp(CollectionPauses? pauses = null, CollectionPauses? loading = null)
    {
        using var game = new BenchGame();
        ArenaMatch match = null!;
        (loading ?? new()).WatchSteps(game, () => match = game.StartMatch(SceneNames.Endless));
        PlayerSnakeRoleCtr player = match.PlayerCtr!;
        player.AddExp(ChampionLevel - player.Level);
        (Pilot pilot, Timings frames) = (new(game.Engine.Input), new(EndlessSeconds * GameTime.FramesPerSecond));
        while (match.ElapsedSeconds < EndlessSeconds)
        {
            player.Invincible = true;
            pilot.Steer(match);
            frames.Time(pauses is null ? game.Engine.Step : () => pauses.Watch(game.Engine.Step));
        }

        return frames;
    }

    private static double MeanOfSecond(Action step, Action? between)
    {
        var frames = new Timings();
        for (int frame = 0; frame < GameTime.FramesPerSecond; frame++)
        {
            between?.Invoke();
            frames.Time(step);
        }

        return frames.Mean;
    }
}

/// <summary>The mean frame of the median second of every round, in milliseconds.</summary>
internal sealed record CrowdFigures(Timings Crowd, Timings Bare, Timings Fourfold)
{
    public double LogicRatio => Crowd.Median / Bare.Median;

    public double GrowthRatio => Fourfold.Median / Crowd.Median;
}
