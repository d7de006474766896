/*
 * Registers the node factories that the pet pools build from, under the same PetSkills keys that
 * casting asks for. Register ties the pet, the skill areas and the effects to their keys; the
 * small methods below it draw one look each, and Lasting sets how long an effect stays.
 */
namespace Duskward.Client.Pets;

/// <summary>The templates of the pets on the field: the pet itself, the seven skill areas and what they show.</summary>
static class PetSkillLooks
{
    /// <summary>
    /// The only effect number registered here; a skill row's EffectNum must match it for its look
    /// to be found.
    /// </summary>
    const int Effect = 1;

    // Drawn at unit size: the areas are scaled to the skill's size, and so are the effects that open with them.
    const float Edge = 0.5f;

    public static void Register()
    {
        Templates.Register(PetObject.TemplateKey, PetObject.Build);
        // The kinds share one factory but have a key each, so they are pooled apart; the area
        // learns its kind from the row given to Init.
        for (int kind = 1; kind <= PetSkills.Kinds; kind++)
            Templates.Register(PetSkills.KeyOf(kind), PetSkillArea.Build);

        Register(1, 0.5f, Pounce);
        Register(2, 0.8f, Burst);
        Register(3, 0.7f, Rush);
        Register(4, 1.2f, Howl);
        Register(5, 0.8f, Flare);
        Register(6, 0.6f, Fury);
        Register(7, 0.6f, Strike);
        // Half a second is the length of one pulse in PetSkillArea, so one ward ends as the next
        // is shown.
        Templates.Register(
            PetSkills.PulseKey(7, Effect),
            () => new Node().OnGround(Ward).Spraying(Sprays.Motes(Palette.Wind, 20, Edge)).Lasting(0.5f)
        );
    }

    static void Register(int kind, float seconds, Func<Node, Node> look) =>
        Templates.Register(PetSkills.EffectKey(kind, Effect), () => look(new Node()).Lasting(seconds));

    static Node Pounce(Node node) =>
        node.InAir(brush => brush.Flash(new(0, 0.5f), 1.4f, Palette.Gold, 0.4f))
            .Spraying(Sprays.Sparks(Palette.Gold, 8, 8) with { Direction = (20, 160) });

    static Node Burst(Node node) =>
        node.OnGround(brush => brush.Shockwave(Edge * 1.2f, Palette.Fire, 0.6f))
            .InAir(brush =>
                brush.Glow(new(0, 0.3f), new(Edge * brush.Rise(0, 0.2f)), Palette.Fire, brush.Fall(0.2f, 0.7f))
            )
            .Spraying(Sprays.Sparks(Palette.Fire, 14, 10));

    static Node Rush(Node node) =>
        node.OnGround(brush => brush.Scorch(Edge, Palette.Dust, 0.7f))
            .Spraying(Sprays.Smoke(4, Edge) with { Delay = 0.05f }, order: -1);

    /// <summary>
    /// Sized outright, not by Edge, because this kind's effect is shown without the skill's area as
    /// scale. The second ring starts at 0.3 and runs 0.9 seconds, which fills the registered 1.2;
    /// change them together.
    /// </summary>
    static Node Howl(Node node) =>
        node.OnGround(brush =>
        {
            brush.Shockwave(1.1f, Palette.Storm, 0.9f);
            brush.From(0.3f).Shockwave(1.1f, Palette.Storm, 0.9f);
        });

    static Node Flare(Node node) =>
        node.InAir(brush => brush.Flash(new(0, 0.4f), Edge * 3, Palette.Pale, 0.6f))
            .OnGround(brush => brush.Glow(default, Brush.Flat(Edge * 1.2f), Palette.Gold, brush.Fall(0, 0.8f) * 0.6f));

    /// <summary>
    /// The slash swings from 40 to -30 in the first 0.2 seconds, then fades until 0.6, when the
    /// effect ends.
    /// </summary>
    static Node Fury(Node node) =>
        node.InAir(brush =>
            brush.Picture(
                Art.Slash,
                new(0, 0.3f),
                new(Edge * 2.6f),
                brush.Fall(0.2f, 0.6f),
                float.Lerp(40, -30, brush.Rise(0, 0.2f))
            )
        );

    static Node Strike(Node node) => node.InAir(brush => brush.Flash(new(0, 0.5f), 0.9f, Palette.Wind, 0.35f));

    static void Ward(Brush brush)
    {
        brush.Mark(Art.Rune, Edge * 1.4f, Palette.Wind, brush.Fall(0.25f, 0.5f), brush.Age * 60);
        brush.Glow(default, Brush.Flat(Edge), Palette.Wind, brush.Fall(0, 0.5f) * 0.4f);
    }
}
