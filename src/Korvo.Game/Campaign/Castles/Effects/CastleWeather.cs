/*
 * Picks the drifting particles for a castle by its template path. Falling makes leaves, petals and
 * snow that come down across the whole design area, and Glimmering makes slow lights in a lower
 * band. Both begin already full, so the air is not empty when the castle appears.
 */
namespace Castles;

/// <summary>What drifts through the air of each castle.</summary>
static class CastleWeather
{
    /// <summary>
    /// Paths are matched exactly, so a renamed castle loses its weather, and callers must accept
    /// null. The return type is Component because snow comes wrapped in a generator.
    /// </summary>
    public static Component? Of(string path) => path switch
    {
        "Castles/SE/Castle_2" => Falling("castles/air/leaf", rate: 1.6f, width: (0.14f, 0.24f), 0xf2b23e, 0xc8452a),
        "Castles/SE/Castle_4" => new Widgets.SnowGenerator(
            Falling("castles/air/mote", rate: 22, width: (0.05f, 0.15f), 0xffffff, 0xdcecff)),
        "Castles/SE/Castle_5" => Falling("castles/air/petal", rate: 2.4f, width: (0.09f, 0.16f), 0xfff0f4, 0xf7a8c4),
        "Castles/CE/Castle_1" => Glimmering(0xe6ff8a, 0xffd66b),
        "Castles/CE/Castle_2" => Glimmering(0xffc24a, 0xff6a2a),
        "Castles/CE/Castle_3" or CastleTemplate.TitlePath => Glimmering(0xffffff, 0xffe3a3),
        _ => null,
    };

    /// <summary>
    /// Rate times lifetime gives the crowd in the air: 1.6 leaves a second living 8.5 seconds on
    /// average make about 14.
    /// </summary>
    static Particles Falling(Picture picture, float rate, Spread width, int light, int dark) => new Particles(picture)
    {
        Size = CastleTemplate.DesignSize,
        Offset = new(0, 2),
        Rate = rate,
        StartsFull = true,
        FollowsNode = true,
        Lifetime = (7, 10),
        Direction = (275, 300),
        Speed = (0.35f, 0.7f),
        Sway = 0.3f,
        Width = width,
        Angle = (0, 360),
        Spin = (-70, 70),
        Colors = Gradient.Even(Color.Hex(light), Color.Hex(dark)),
    }.Named("Weather");

    static Particles Glimmering(int light, int dark) => new Particles("castles/air/mote")
    {
        Size = CastleTemplate.DesignSize with { Y = 6 },
        Offset = new(0, -2.2f),
        Rate = 6,
        StartsFull = true,
        FollowsNode = true,
        IsAdditive = true,
        Lifetime = (3, 6),
        Direction = (50, 130),
        Speed = (0.05f, 0.3f),
        Sway = 0.15f,
        Width = (0.05f, 0.13f),
        Colors = Gradient.Even(Color.Hex(light), Color.Hex(dark)),
    }.Named("Weather");
}
