/*
 * Plays each sound on a scene object of its own, listed under its name before the clip has loaded,
 * so that stopping by name also reaches a sound still loading. PlayWhenLoaded then waits for the
 * clip and attaches the player that makes it audible. An effect may have many objects per name,
 * and the frame update sweeps out the finished ones; music has one looping object per name, which
 * the sweep does not visit. The sound setting is read only when something starts, so changing it
 * does not stop what already plays here.
 */
using WyrmArena.Framework.Data;

namespace WyrmArena.Framework;

/// <summary>Whether a sound repeats.</summary>
public enum SoundCount
{
    Loop = 0,
    One = 1,
}

/// <summary>Whether a sound comes from a place in the world.</summary>
public enum SoundMode
{
    TwoD = 0,
    ThreeD = 1,
}

/// <summary>Plays effects and music by name, each on an object of its own, unless sound is switched off.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager Instance => PersistentObject.Get<SoundManager>("SoundManager");

    private Dictionary<string, SceneObject> MusicList { get; } = [];

    private Dictionary<string, List<SceneObject>> SoundList { get; } = [];

    private SettingsModel SettingsModel { get; } = new();

    public void PlaySound(
        string name, SoundCount count = SoundCount.One, SoundMode mode = SoundMode.TwoD, Vector3 position = default)
    {
        if (!SettingsModel.SoundStatus)
            return;
        if (!SoundList.TryGetValue(name, out List<SceneObject>? sounds))
            SoundList[name] = sounds = [];
        var holder = new SceneObject(name) { Position = position };
        sounds.Add(holder);
        PlayWhenLoaded(name, holder, count, mode, isMusic: false).Detach();
    }

    public bool HasSound(string name) => SoundList.GetValueOrDefault(name) is { Count: > 0 };

    public void StopSound(string name)
    {
        // Ends because DestorySound takes the first entry off the list in each pass.
        while (HasSound(name))
            DestorySound(name, SoundList[name][0]);
    }

    public void ClearAllSound()
    {
        // StopSound empties the lists but leaves the keys in place, so the dictionary can be
        // walked directly; the keys go afterwards in one step.
        foreach (string name in SoundList.Keys)
            StopSound(name);
        SoundList.Clear();
    }

    public void PlayMusic(string name)
    {
        // A track that is listed, even while still loading, is left to run on rather than
        // restarted.
        if (!SettingsModel.SoundStatus || HasMusic(name))
            return;
        var holder = MusicList[name] = new SceneObject(name);
        PlayWhenLoaded(name, holder, SoundCount.Loop, SoundMode.TwoD, isMusic: true).Detach();
    }

    public bool HasMusic(string name) => MusicList.ContainsKey(name);

    public void StopMusic(string name) => DestoryMusic(name, MusicList.GetValueOrDefault(name));

    public void ClearAllMusic()
    {
        // StopMusic removes its key from the dictionary, so the loop walks a copy of the keys.
        foreach (string name in MusicList.Keys.ToArray())
            StopMusic(name);
    }

    public void Clear()
    {
        ClearAllSound();
        ClearAllMusic();
    }

    public void DestorySound(string name, SceneObject sound)
    {
        sound.DestroyNow();
        SoundList.GetValueOrDefault(name)?.Remove(sound);
    }

    public void DestoryMusic(string name, SceneObject? music)
    {
        music?.DestroyNow();
        MusicList.Remove(name);
    }

    /// <summary>
    /// An object without a player is still waiting for its clip and must be kept: the pattern fails
    /// on null, so the answer is false. Only a dead object or one whose player has stopped may go.
    /// </summary>
    public bool CheckCanDestorySound(SceneObject sound) => !sound.IsAlive || sound.Get<SoundPlayer>() is { IsPlaying: false };

    public void UpdateCheckSound()
    {
        foreach ((string name, List<SceneObject> sounds) in SoundList)
        {
            // Runs backwards because DestorySound shortens the list: removing index 2 of 4 shifts
            // only index 3, which has been checked already.
            for (int i = sounds.Count - 1; i >= 0; i--)
            {
                if (CheckCanDestorySound(sounds[i]))
                    DestorySound(name, sounds[i]);
            }
        }
    }

    protected override void OnUpdate() => UpdateCheckSound();

    // A clip that fails to load takes its holder with it, so that nothing silent stays behind. PERF: an effect is started at
    // every bite, and what to drop travels as plain values rather than in a closure.
    private async Task PlayWhenLoaded(string name, SceneObject holder, SoundCount count, SoundMode mode, bool isMusic)
    {
        if (await ResourcesTool.Instance.LoadSound(holder.Name, SoundType.Mp3).Task.For(holder) is not { } clip)
        {
            if (isMusic)
                DestoryMusic(name, holder);
            else
                DestorySound(name, holder);
            return;
        }

        holder.Add(new SoundPlayer { Clip = clip, Loops = count == SoundCount.Loop, IsSpatial = mode == SoundMode.ThreeD })
            .Play();
    }
}
