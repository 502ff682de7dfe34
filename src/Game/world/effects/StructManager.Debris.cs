/*
 * A piece passes through three states: Fall moves it until it reaches the ground, Rest counts the
 * time it lies there, and Finished returns its record to the pool on the next Process.
 * insert_objet_explode fills a record taken from request_struct, and process_objet_explode then
 * runs one state's step per frame, using the dt that Process has stored.
 */
namespace Morvane.Game;

// Flying debris: a mesh that drops, lies still, blinks and vanishes.
public sealed partial class StructManager
{
    private const float gravityValue = Ground.Gravity;
    private const float TumbleSpeed = 180;
    private const float DebrisBlinkStart = 1;
    private const float DebrisRestSeconds = 1.5f;

    /// <summary>
    /// Throws a piece with the upward speed <paramref name="gravity"/>. It lands at the height of <paramref name="BaseSol"/>.
    /// </summary>
    public void insert_objet_explode(
        Vector3 pos, Quaternion q, Mesh m, Material mat, Shader? forcedShader, Vector3 pas, float gravity, Vector3 BaseSol,
        Vector3 scaleobj, Color tint, bool rotate)
    {
        int s = request_struct();
        if (s == NoRecord)
        {
            return;
        }

        ref MyObject o = ref List_Struct[s];
        o.type = StructType.TYPE_objet_explode;
        o.pos = pos;
        o.rot = q;
        o.mesh = m;
        // The clone gives each piece its own tint and shader; setting them on mat would change
        // everything drawn with it.
        o.material = mat.Clone();
        o.material.Color = tint;
        o.material.Shader = forcedShader ?? mat.Shader;
        o.pas = pas;
        o.gravity = gravity;
        // A random direction times 180, read as degrees a second about each axis, so no axis turns
        // faster than that.
        o.scale = Rng.InsideUnitSphere.Normalized * TumbleSpeed;
        o.scaleobj = scaleobj;
        o.rotate = rotate;
        o.CurrentState = MyObject.DebrisState.Flying;
        o.BaseSol = BaseSol;
    }

    private static void DrawDebris(in MyObject o)
    {
        // Scale comes first, then rotation, then translation, so the piece turns about its own
        // origin and not about the world's.
        Matrix4x4 pose = Matrix4x4.CreateScale(o.scaleobj) * Matrix4x4.CreateFromQuaternion(o.rot) * Matrix4x4.CreateTranslation(o.pos);
        Drawing.Submit(o.mesh!, pose, o.material!, LAYER.OBJECT_LEVEL);
    }

    private void process_objet_explode(ref MyObject o)
    {
        switch (o.CurrentState)
        {
            case MyObject.DebrisState.Flying:
                Fall(ref o);
                DrawDebris(o);
                break;
            case MyObject.DebrisState.Landed:
                Rest(ref o);
                break;
            case MyObject.DebrisState.Finished:
                free_objet_explode(ref o);
                break;
        }
    }

    private void Fall(ref MyObject o)
    {
        o.gravity += dt * gravityValue;
        o.pos += (o.pas + Vector3.Up * o.gravity) * dt;
        if (o.rotate)
        {
            o.rot = Quaternion.Normalize(o.rot * Quaternion.Euler(o.scale * dt));
        }

        // Debris may start exactly at ground height, so it lands only when its vertical speed
        // points down. Without that test, a piece still rising from below the ground would stop at
        // once.
        if (o.pos.Y <= o.BaseSol.Y && o.gravity < 0)
        {
            o.gravity = 0;
            // A step can end below the ground, so the height is set back to it before the piece is
            // drawn.
            o.pos.Y = o.BaseSol.Y;
            o.CurrentState = MyObject.DebrisState.Landed;
            // A reused record still holds the value its last effect left here, so the rest timer
            // has to be cleared.
            o.cptf = 0;
        }
    }

    private void Rest(ref MyObject o)
    {
        o.cptf += dt;
        // The piece shows steadily for the first second, blinks until 1.5 seconds, and is then no
        // longer drawn.
        if (o.cptf >= DebrisRestSeconds)
        {
            o.CurrentState = MyObject.DebrisState.Finished;
        }
        else if (o.cptf <= DebrisBlinkStart || Blink.IsOn)
        {
            DrawDebris(o);
        }
    }

    private void free_objet_explode(ref MyObject o) => free_struct(o.index);
}
