/*
 * insert_dynlight pairs a pooled lamp with a record, and process_dynlight dims and moves that lamp
 * each frame until its brightness reaches 0. Both a lamp and a record are needed; the lamp is
 * activated only once the record is secured.
 */
namespace Morvane.Game;

// Fading lights, which borrow the level's pooled point lights.
public sealed partial class StructManager
{
    private const float StartBrightness = 2;

    /// <summary>Starts a light at twice its colour that fades to black in 2 / <paramref name="speed"/> seconds.</summary>
    public void insert_dynlight(Vector3 pos, float r, float g, float b, float intensity, float range, float speed, Vector3 pas)
    {
        if (GameScript.GetDynLight() is not { } lamp)
        {
            return;
        }

        int s = request_struct();
        if (s == NoRecord)
        {
            return;
        }

        ref MyObject o = ref List_Struct[s];
        o.type = StructType.TYPE_dynlight;
        o.colorStart = new Color(r, g, b);
        o.pos = pos;
        o.pas = pas;
        o.cptf = StartBrightness;
        o.angle = speed;
        o.go = lamp.Require<Light>();
        o.go.Color = o.colorStart;
        o.go.Intensity = intensity;
        o.go.Range = range;
        lamp.Position = pos;
        lamp.Active = true;
    }

    private void process_dynlight(ref MyObject o)
    {
        // At speed 4, brightness falls from 2 to 0 in half a second. A speed of 0 would keep the
        // light until FreeAll.
        o.cptf -= dt * o.angle;
        if (o.cptf <= 0)
        {
            free_dynlight(ref o);
            return;
        }

        o.pos += o.pas * dt;
        o.go!.Color = o.colorStart * o.cptf;
        o.go.Node.Position = o.pos;
    }

    private void free_dynlight(ref MyObject o)
    {
        // The lamp is switched off first because free_struct clears go.
        o.go!.Node.Active = false;
        free_struct(o.index);
    }
}
