/*
 * Draws a long-snouted head with interlocking teeth, two horns on its nose and a double collar of
 * spines. HeadDesign.Build joins the face and collar into the skull mesh and keeps the jaw apart
 * so that it can open. Teeth in the two methods are placed to fit each other, so a change to one
 * row needs a look at the other.
 */
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Heads;

/// <summary>The flood dragon of the marshes: a long snout, a toothy grin and a collar of spines.</summary>
internal sealed class FloodHead : HeadDesign
{
    protected override Eye Eye { get; } = new(new Vector3(0.52f, 1.98f, 0.2f), 0.53f, Paint.Hex(0xF5C51F))
    {
        Opening = 44,
        Frown = 10,
    };

    protected override Vector3 HornRoot => new(0.5f, 1.95f, -0.55f);

    /// <summary>
    /// Far back, so the crest spines crowd into a short row from z -0.45 to -0.65, clear of the
    /// eyes.
    /// </summary>
    protected override Vector3 Forehead => new(0, 2.35f, -0.1f);

    protected override void DrawFace(MeshBuilder mesh)
    {
        mesh.Loft(Skull, 10,
            new(-1.3f, 1.18f, 0, 0), new(-0.9f, 1.24f, 0.66f, 0.6f), new(-0.15f, 1.35f, 1.2f, 0.78f),
            new(0.6f, 1.28f, 0.95f, 0.5f), new(1.3f, 1.18f, 0.7f, 0.34f), new(1.85f, 1.24f, 0.8f, 0.4f),
            new(2.2f, 1.22f, 0.55f, 0.3f), new(2.3f, 1.2f, 0, 0));
        // The nose horns stand on the middle line, so they stay outside BothSides, which would
        // draw them twice.
        mesh.Barb(Hair.Horn, 0.2f, new(0, 1.4f, 1.45f), new(0, 1.9f, 1.45f), new(0, 2.15f, 1.15f));
        mesh.Spike(Hair.Horn, 0.17f, new(0, 1.55f, 0.95f), new(0, 2, 0.8f));
        mesh.BothSides(() =>
        {
            mesh.Nostril(Paint.Primary, 0.27f, new Vector3(0.36f, 1.55f, 1.92f));
            // Teeth step forward from z 0.8 by 0.44 to 2.12. The first three close in gently, at x
            // 0.78, 0.71 and 0.64, and the last jumps to 0.38 to sit round the front of the snout.
            for (int tooth = 0; tooth < 4; tooth++)
                mesh.Fang(0.38f, new Vector3(tooth == 3 ? 0.38f : 0.78f - 0.07f * tooth, 1.05f, 0.8f + 0.44f * tooth));
            mesh.Whisker(Hair.Mane, new(0.65f, 1.3f, 1.9f), new(1.9f, 1.4f, 2.1f), new(1.4f, 1, 0.6f), new(2.3f, 1.3f, -0.3f));
        });
    }

    protected override void DrawMane(MeshBuilder mesh, Growth growth)
    {
        mesh.Ruff(Nape, 9, 112, growth.ManeSize, () =>
            mesh.Barb(ManePaint(growth), 0.38f, new(0, 0.6f, 0.1f), new(0, 1.35f, -0.2f), new(0, 1.65f, -1)));
        // A second, lower ring reaches further back, to z -1.4 against -1, and fills in behind the
        // barbs. It keeps its paint at every stage, while theirs changes with age.
        mesh.Ruff(Nape, 4, 60, growth.ManeSize, () => mesh.Spike(Hair.Mane, 0.34f, new(0, 0.45f, -0.4f), new(0, 1.05f, -1.4f)));
    }

    protected override void DrawJaw(MeshBuilder mesh)
    {
        mesh.Mandible(Paint.Secondary, front: 2.2f, backWidth: 1.05f, chinWidth: 0.7f);
        // The negative length turns the fang upwards. At z 1.92 it rises between the upper teeth
        // at 1.68 and 2.12.
        mesh.BothSides(() => mesh.Fang(-0.42f, new Vector3(0.62f, 0.72f, 1.92f)));
    }
}
