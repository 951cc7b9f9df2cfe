/*
 * Builds the hair for the chosen style on the head joint. Hair picks a hairline function and
 * passes it to HairCap, which lays a shell from that line up to the crown; further shapes are then
 * added on top. Styles without a case of their own share one swept-back cap and go on to TiedHair,
 * which adds their buns, tails or plaits. Spikes and Curls ask CrownIsCovered first and leave out
 * what a hat would hide.
 */
namespace Bathhouse.Content;

// Every style is a cap that follows a hairline, with locks, buns or plaits added to it.
sealed partial class FigureShape
{
    const float HairDepth = 0.06f;

    Color HairColor => look.HairColor;

    /// <summary>
    /// This relies on the order of the Accessory values: a kind declared between Cap and Headscarf
    /// counts as covering the crown. The visor is left out because its top is open.
    /// </summary>
    bool CrownIsCovered =>
        look.Accessories.Any(worn => worn.Kind is >= Accessory.Cap and <= Accessory.Headscarf and not Accessory.Visor);

    void Hair()
    {
        Follow(Joint.Head);
        switch (look.Hair)
        {
            case HairStyle.Bald:
                // A fringe of hair round the back, from bearing 78 to 282. The sine brings its
                // thickness to 0 at the upper and lower edges.
                Sheet(8, 2, HairColor, (u, v) => OnHead(78 + u * 204, v * 42 - 26, 0.07f * Sin(v * 180)));
                break;
            case HairStyle.Buzz:
                HairCap(_ => 36, depth: 0.035f);
                break;
            case HairStyle.Slick:
                HairCap(bearing => 36 + 0.15f * MathF.Abs(bearing));
                break;
            case HairStyle.Parted:
                HairCap(SideParting);
                break;
            case HairStyle.Tuft or HairStyle.Messy:
                // The cosine repeats every 40 degrees, cutting the hairline into locks between
                // elevations 21 and 33.
                HairCap(bearing => 27 - 6 * Cos(bearing * 9));
                Spikes(look.Hair == HairStyle.Tuft ? 3 : 8);
                break;
            case HairStyle.Quiff:
                HairCap(_ => 36);
                Egg(new(0.3f, 0.19f, 0.34f), HairColor, HeadPoint(4, 54, 0.06f), 8, new(-18, 0, 8));
                break;
            case HairStyle.Curls:
                HairCap(_ => 34);
                Curls();
                break;
            case HairStyle.Afro:
                HairCap(_ => 32);
                Egg(new(0.7f, 0.58f, 0.58f), HairColor, HeadCentre + new Vector3(0, 0.25f, -0.17f), 12);
                break;
            case HairStyle.Bob:
                HairCap(_ => 22, hangsTo: -42);
                break;
            case HairStyle.LongFringe:
                HairCap(bearing => 14 - 3 * Cos(bearing * 9), hangsTo: -50);
                break;
            case HairStyle.Long:
                HairCap(SideParting, hangsTo: -46);
                Egg(new(0.46f, 0.56f, 0.22f), HairColor, new(0, 1.45f, -0.3f), 8);
                break;
            // A new style without a case lands here, and gets this plain cap alone unless TiedHair
            // knows it too.
            default:
                HairCap(bearing => 40 - 0.42f * MathF.Abs(bearing));
                TiedHair();
                break;
        }
    }

    /// <summary>
    /// The hairline peaks at 40 over bearing 20, where the parting is, and falls away on both
    /// sides: to 14.8 at -50 and 25 at 50.
    /// </summary>
    static float SideParting(float bearing) => bearing < 20 ? 40 + 0.36f * (bearing - 20) : 40 - 0.5f * (bearing - 20);

    /// <param name="fringe">The hairline's elevation over the face, by bearing.</param>
    /// <param name="hangsTo">For loose hair, the elevation of its ends; short hair clears the ears.</param>
    void HairCap(Func<float, float> fringe, float? hangsTo = null, float depth = HairDepth)
    {
        float Hairline(float bearing)
        {
            float round = MathF.Abs(bearing);
            // Short hair stays at elevation 0 beside the face, then drops from bearing 100 to
            // reach -44 at 140 on the nape. Loose hair uses the same end all the way round.
            float beside = hangsTo ?? float.Lerp(0, -44, Math.Clamp((round - 100) / 40, 0, 1));
            // The fringe holds up to bearing 50 and has given way fully by 75. For the buzz cut,
            // 62.5 is halfway between 36 and 0, which gives 18.
            return float.Lerp(fringe(bearing), beside, Math.Clamp((round - 50) / 25, 0, 1));
        }

        (Vector3, Vector3) At(float u, float rise, float fullness)
        {
            float bearing = u * 360 - 180;
            float elevation = float.Lerp(Hairline(bearing), 90, rise);
            // Loose hair stands out further the lower it hangs: at -42 the flare adds 0.084 to the
            // depth.
            float flare = hangsTo is null ? 0 : MathF.Max(0, -elevation) * 0.002f;
            return OnHead(bearing, elevation, float.Lerp(-0.03f, depth + flare, fullness));
        }

        Sheet(18, 4, HairColor, (u, v) => At(u, v, 1));
        // This darker strip closes the cap's edge. As v goes from 0 to 1 it runs from 0.03 under
        // the skin out to the cap's surface, starting slightly below the hairline.
        Sheet(18, 1, Shade(HairColor, 0.12f), (u, v) => At(u, (v - 1) * 0.02f, v));
    }

    void Spikes(int count)
    {
        if (CrownIsCovered)
            return;
        for (int i = 0; i < count; i++)
        {
            // Steps of 137 degrees scatter the spikes round the head without lining them up, while
            // each sits 5.5 degrees lower than the last. Bearings beyond 360 simply wrap round.
            float bearing = i * 137;
            float elevation = 78 - i * 5.5f;
            var tip = HeadPoint(bearing + 18, elevation + 2, 0.24f);
            m.Tube([HeadPoint(bearing, elevation), tip], 0.15f, HairColor, Fine(4), 0.015f);
        }
    }

    void Curls()
    {
        for (int i = 0; i < 8; i++)
            Ball(0.19f, HairColor, HeadPoint(i * 45 + 22, 20 + 24 * Cos(i * 45 + 22), -0.02f));
        if (CrownIsCovered)
            return;
        for (int i = 0; i < 4; i++)
            Ball(0.22f, HairColor, HeadPoint(i * 90, 58 + 8 * Cos(i * 90), -0.05f));
    }

    void TiedHair()
    {
        switch (look.Hair)
        {
            case HairStyle.Bun:
                Ball(0.22f, HairColor, HeadPoint(180, 62, 0.17f), 8);
                break;
            case HairStyle.Updo:
                Egg(new(0.32f, 0.25f, 0.28f), HairColor, HeadPoint(180, 72, 0.14f), 8);
                m.Rod(new(-0.42f, 2.3f, -0.15f), new(0.42f, 2.52f, -0.15f), 0.025f, Dye.Gold, 4);
                Ball(0.06f, Dye.Red, new(0.42f, 2.52f, -0.15f), 5);
                break;
            case HairStyle.TwinBuns:
                m.MirrorX(() => Ball(0.2f, HairColor, HeadPoint(98, 46, 0.15f), 7));
                break;
            case HairStyle.Ponytail:
                Tail(180);
                break;
            case HairStyle.TwinTails:
                m.MirrorX(() => Tail(102));
                break;
            case HairStyle.Plait:
                Plait(108, 4);
                break;
            case HairStyle.TwinPlaits:
                m.MirrorX(() => Plait(105, 3));
                break;
            case HairStyle.Braids:
                for (int i = 0; i < 7; i++)
                {
                    // The seven braids run from bearing 75 round the back to 285, leaving the face
                    // free.
                    float bearing = 75 + i * 35;
                    var end = HeadPoint(bearing, 0, 0.1f) - new Vector3(0, 0.36f, 0);
                    m.Tube(
                        [HeadPoint(bearing, 42, 0.01f), HeadPoint(bearing, 8, 0.06f), end],
                        0.075f,
                        HairColor,
                        Fine(4),
                        0.05f
                    );
                    Ball(0.07f, i % 2 == 0 ? Dye.Gold : Dye.Teal, end, 4);
                }
                break;
        }
    }

    void Tail(float bearing)
    {
        Ball(0.1f, Dye.Yellow, HeadPoint(bearing, 36, 0.08f), 5);
        Egg(new(0.17f, 0.38f, 0.17f), HairColor, HeadPoint(bearing, 6, 0.2f), 7, new(-10, bearing, 0));
    }

    void Plait(float bearing, int knots)
    {
        var at = HeadPoint(bearing, -14, 0.03f);
        // The position also advances after the last knot, so the tie below is placed from one step
        // past it and moved partly back.
        for (int i = 0; i < knots; i++, at += new Vector3(-0.01f, -0.13f, 0.085f))
            Ball(0.135f - 0.012f * i, HairColor, at, 5);
        Ball(0.06f, Dye.Red, at + new Vector3(0, 0.05f, -0.03f), 4);
    }
}
