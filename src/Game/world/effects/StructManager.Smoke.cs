/*
 * insert_smoke fills a record, and process_smoke draws it, then moves and ages it, once per
 * Process. The age in cptf drives both the sprite frame and the fade. A puff ends when it has
 * faded out or when the sprite layer does not accept it.
 */
namespace Morvane.Game;

// Puffs of smoke: camera-facing sprites that drift, turn and fade through eight frames.
public sealed partial class StructManager
{
    private const float SmokeAgePerSecond = 256;
    private const int SmokeAgePerFrame = 32;
    private const int SmokeFrames = 8;
    private const float SmokeLifetime = 230;
    private const float SmokeRollSpeed = 30;

    /// <summary>Starts a puff, drawn on the effect layer's list <paramref name="graphicmode"/>.</summary>
    public void insert_smoke(Vector3 pos, float scale, Vector3 pas, int graphicmode, Color colStart, Color colEnd)
    {
        int s = request_struct();
        if (s == NoRecord)
        {
            return;
        }

        float size = scale * Rng.Range(0.8f, 1f);
        ref MyObject o = ref List_Struct[s];
        o.type = StructType.TYPE_smoke;
        o.pos = pos;
        o.pas = pas;
        o.scale = new Vector3(1.2f * size, size, 1);
        o.angle = Rng.Range(0, 360) + 1;
        o.colorStart = colStart;
        o.colorEnd = colEnd;
        o.cptf = 0;
        o.GraphicMode = graphicmode;
    }

    private void process_smoke(ref MyObject o)
    {
        // The cast applies before the division, so whole frames come out: age 100 gives frame 3
        // and a strength of 1 - 100 / 230, about 0.57.
        int frame = (int)o.cptf / SmokeAgePerFrame;
        float strength = 1 - o.cptf / SmokeLifetime;
        // Strength reaches 0 at age 230, during the last frame, so a puff lives about 230 / 256 =
        // 0.9 seconds.
        if (frame >= SmokeFrames || strength <= 0)
        {
            free_smoke(ref o);
            return;
        }

        o.angle += dt * SmokeRollSpeed;
        // Strength acts twice: it blends from the start colour to the end colour and also scales
        // the result down to nothing.
        Color color = Color.Lerp(o.colorEnd, o.colorStart, strength) * strength;
        bool drawn = EffectSprites.On(o.GraphicMode).Insert3DSprite(o.pos, o.scale, color, o.angle, EffectSprites.FirstSmoke - frame);
        o.pos += o.pas * dt;
        o.cptf += dt * SmokeAgePerSecond;
        if (!drawn)
        {
            free_smoke(ref o);
        }
    }

    private void free_smoke(ref MyObject o) => free_struct(o.index);
}
