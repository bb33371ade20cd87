namespace Cloudroad.Forge.Figures;

sealed partial class CelPainter
{
    /// <summary>A step in depth, in units, above which one shape is seen to overlap itself.</summary>
    const float Fold = 2.2f;

    byte[] _inkAmount = [];
    uint[] _inkColour = [];

    /// <summary>The widest line. It grows more slowly than the figure, so that portraits look finer than sprites.</summary>
    float Pen => Oversample * 0.92f * MathF.Pow(_scale, 0.66f);

    int Margin => (int)(Pen * 1.2f) + 2;

    void InkEdges(bool weaponOnly)
    {
        Reserve(ref _inkAmount, _width * _height);
        Reserve(ref _inkColour, _width * _height);
        _inkAmount.AsSpan(0, _width * _height).Clear();
        var pen = Pen;
        var margin = Margin;
        for (var y = margin; y < _height - margin; y++)
        {
            for (int x = margin, i = y * _width + x; x < _width - margin; x++, i++)
            {
                if (_pixels[i] == 0)
                {
                    continue;
                }

                // Lines are heavier below and to the right, away from the light.
                var weight = Math.Max(
                    Math.Max(Edge(i, i - 1) * 0.9f, Edge(i, i - _width) * 0.88f),
                    Math.Max(Edge(i, i + 1) * 1.05f, Edge(i, i + _width) * 1.08f));
                if (weight > 0)
                {
                    Dab(i, weight, pen, weaponOnly);
                }
            }
        }

        for (var i = 0; i < _width * _height; i++)
        {
            if (_inkAmount[i] > 0)
            {
                _pixels[i] = Mix(_pixels[i], _inkColour[i], _inkAmount[i] + 1u);
            }
        }
    }

    /// <summary>The line that a pixel casts on its neighbour. It tapers away as the overlap between them closes.</summary>
    float Edge(int near, int far)
    {
        var gap = _depth[near] - _depth[far];
        if (_depth[far] == Far)
        {
            return 1;
        }

        if (_hits[near].Group == _hits[far].Group)
        {
            return gap < Fold ? 0 : Math.Min(0.3f + (gap - Fold) * 0.12f, 0.72f);
        }

        // Where two shapes cut into each other neither is nearer: the later one takes the line, or it would flicker between them.
        var owns = MathF.Abs(gap) < 0.5f ? _hits[near].Group > _hits[far].Group : gap > 0;
        return owns ? Math.Min(0.42f + gap * 0.08f, 0.72f) : 0;
    }

    /// <summary>Lays ink round a pixel, on whatever lies behind it.</summary>
    void Dab(int at, float weight, float pen, bool weaponOnly)
    {
        var surface = _surfaces[_hits[at].Surface];
        if (surface.InkWeight == 0)
        {
            return;
        }

        float radius = weight * pen * Math.Min(surface.InkWeight, 1) + 0.75f, z = _depth[at];
        var own = Tones.Unpack(_pixels[at]);
        var tint = surface.Finish == Finish.Glow ? 0.9f : weight > 0.8f && !weaponOnly ? 0.16f : 0.4f;
        var colour = Tones.Pack(Vector3.Lerp(Tones.Ink * 0.9f, own * own * (surface.Finish == Finish.Glow ? 0.85f : 0.55f), tint));
        int reach = (int)radius, group = _hits[at].Group;
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach, i = at + dy * _width - reach; dx <= reach; dx++, i++)
            {
                var behind = _depth[i] < z - Fold || (_hits[i].Group != group && _depth[i] < z + 0.8f);
                if (!behind || _inkAmount[i] == 255)
                {
                    continue;
                }

                var amount = Math.Min(255, (int)((radius - MathF.Sqrt(dx * dx + dy * dy)) * 255));
                if (amount <= _inkAmount[i])
                {
                    continue;
                }

                _inkAmount[i] = (byte)amount;
                _inkColour[i] = colour;
            }
        }
    }
}
