namespace Cloudroad.Forge.Figures;

sealed partial class CelPainter
{
    /// <summary>A step in depth, in units, above which one shape is seen to overlap itself.</summary>
    const float Fold = 2.2f;

    byte[] inkAmount = [];
    uint[] inkColour = [];

    /// <summary>The widest line. It grows more slowly than the figure, so that portraits look finer than sprites.</summary>
    float Pen => Oversample * 0.92f * MathF.Pow(scale, 0.66f);

    int Margin => (int)(Pen * 1.2f) + 2;

    void InkEdges(bool weaponOnly)
    {
        Reserve(ref inkAmount, width * height);
        Reserve(ref inkColour, width * height);
        inkAmount.AsSpan(0, width * height).Clear();
        float pen = Pen;
        int margin = Margin;
        for (int y = margin; y < height - margin; y++)
        {
            for (int x = margin, i = y * width + x; x < width - margin; x++, i++)
            {
                if (pixels[i] == 0)
                    continue;

                // Lines are heavier below and to the right, away from the light.
                float weight = Math.Max(
                    Math.Max(Edge(i, i - 1) * 0.9f, Edge(i, i - width) * 0.88f),
                    Math.Max(Edge(i, i + 1) * 1.05f, Edge(i, i + width) * 1.08f));
                if (weight > 0)
                    Dab(i, weight, pen, weaponOnly);
            }
        }

        for (int i = 0; i < width * height; i++)
        {
            if (inkAmount[i] > 0)
                pixels[i] = Mix(pixels[i], inkColour[i], inkAmount[i] + 1u);
        }
    }

    /// <summary>The line that a pixel casts on its neighbour. It tapers away as the overlap between them closes.</summary>
    float Edge(int near, int far)
    {
        float gap = depth[near] - depth[far];
        if (depth[far] == Far)
            return 1;
        if (hits[near].Group == hits[far].Group)
            return gap < Fold ? 0 : Math.Min(0.3f + (gap - Fold) * 0.12f, 0.72f);

        // Where two shapes cut into each other neither is nearer: the later one takes the line, or it would flicker between them.
        bool owns = MathF.Abs(gap) < 0.5f ? hits[near].Group > hits[far].Group : gap > 0;
        return owns ? Math.Min(0.42f + gap * 0.08f, 0.72f) : 0;
    }

    /// <summary>Lays ink round a pixel, on whatever lies behind it.</summary>
    void Dab(int at, float weight, float pen, bool weaponOnly)
    {
        Surface surface = surfaces[hits[at].Surface];
        if (surface.InkWeight == 0)
            return;
        float radius = weight * pen * Math.Min(surface.InkWeight, 1) + 0.75f, z = depth[at];
        Vector3 own = Tones.Unpack(pixels[at]);
        float tint = surface.Finish == Finish.Glow ? 0.9f : weight > 0.8f && !weaponOnly ? 0.16f : 0.4f;
        uint colour = Tones.Pack(Vector3.Lerp(Tones.Ink * 0.9f, own * own * (surface.Finish == Finish.Glow ? 0.85f : 0.55f), tint));
        int reach = (int)radius, group = hits[at].Group;
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach, i = at + dy * width - reach; dx <= reach; dx++, i++)
            {
                bool behind = depth[i] < z - Fold || (hits[i].Group != group && depth[i] < z + 0.8f);
                if (!behind || inkAmount[i] == 255)
                    continue;
                int amount = Math.Min(255, (int)((radius - MathF.Sqrt(dx * dx + dy * dy)) * 255));
                if (amount <= inkAmount[i])
                    continue;
                inkAmount[i] = (byte)amount;
                inkColour[i] = colour;
            }
        }
    }
}
