namespace Morvane.Game;

/// <summary>
/// A fixed pool of fire-and-forget effects: smoke, flying debris and fading lights. It animates, draws and ends them itself,
/// and silently drops what does not fit.
/// </summary>
public sealed partial class StructManager
{
    public const int MAX_STRUCT = 256;

    private const int NoRecord = -1;

    private readonly MyObject[] List_Struct = new MyObject[MAX_STRUCT];
    private int Debut_Struct_Libre;
    private int Debut_Struct_Utilise = NoRecord;
    private float dt;

    public StructManager()
    {
        for (int i = 0; i < MAX_STRUCT; i++)
        {
            List_Struct[i] = new MyObject { index = i, precedent = NoRecord, suivant = i + 1 < MAX_STRUCT ? i + 1 : NoRecord };
        }
    }

    public int Nb_Struct_Used { get; private set; }

    /// <summary>Advances and draws every effect.</summary>
    public void Process()
    {
        dt = GameController.DeltaTime;
        int next = Debut_Struct_Utilise;
        while (next != NoRecord)
        {
            // The successor is read first, because a record may free itself.
            ref MyObject o = ref List_Struct[next];
            next = o.suivant;
            switch (o.type)
            {
                case StructType.TYPE_smoke:
                    process_smoke(ref o);
                    break;
                case StructType.TYPE_objet_explode:
                    process_objet_explode(ref o);
                    break;
                case StructType.TYPE_dynlight:
                    process_dynlight(ref o);
                    break;
            }
        }
    }

    /// <summary>Ends every effect. Lights are only forgotten: the level destroys its pooled objects itself.</summary>
    public void FreeAll()
    {
        while (Debut_Struct_Utilise != NoRecord)
        {
            free_struct(Debut_Struct_Utilise);
        }
    }

    private int request_struct()
    {
        int s = Debut_Struct_Libre;
        if (s == NoRecord)
        {
            return NoRecord;
        }

        ref MyObject o = ref List_Struct[s];
        Debut_Struct_Libre = o.suivant;
        o.precedent = NoRecord;
        o.suivant = Debut_Struct_Utilise;
        if (Debut_Struct_Utilise != NoRecord)
        {
            List_Struct[Debut_Struct_Utilise].precedent = s;
        }

        Debut_Struct_Utilise = s;
        Nb_Struct_Used++;
        return s;
    }

    private void free_struct(int s)
    {
        ref MyObject o = ref List_Struct[s];
        o.material = null;
        o.mesh = null;
        o.go = null;
        if (o.precedent == NoRecord)
        {
            Debut_Struct_Utilise = o.suivant;
        }
        else
        {
            List_Struct[o.precedent].suivant = o.suivant;
        }

        if (o.suivant != NoRecord)
        {
            List_Struct[o.suivant].precedent = o.precedent;
        }

        o.suivant = Debut_Struct_Libre;
        Debut_Struct_Libre = s;
        Nb_Struct_Used--;
    }
}
