namespace Fractura.Art.Sounds;

/// <summary>The resource paths of the sound effects.</summary>
public static class Sfx
{
    /// <summary>The time between two steps in every footstep loop, at pitch 1.</summary>
    public const float WalkingStepSeconds = 0.5f;

    /// <summary>The pitch of running footsteps: lighter, and each over in 0.3 s.</summary>
    public const float RunningPitch = WalkingStepSeconds / 0.3f;

    private const string Folder = "Sonido/Efectos/";

    /// <summary>A menu or page opens.</summary>
    public const string PulsaMenu1 = Folder + "PulsaMenu1";

    /// <summary>Accept, next, success.</summary>
    public const string PulsaMenu2 = Folder + "PulsaMenu2";

    /// <summary>A plain click: back, close, select.</summary>
    public const string PulsaMenu3 = Folder + "PulsaMenu3";

    /// <summary>Refusal.</summary>
    public const string PulsaMenu4 = Folder + "PulsaMenu4";

    /// <summary>A tap on the floor.</summary>
    public const string PulsaSuelo = Folder + "PulsaSuelo";

    /// <summary>A rising blip: something comes on.</summary>
    public const string DesUp = Folder + "DesUp";

    /// <summary>A falling blip: something goes off.</summary>
    public const string DesDown = Folder + "DesDown";

    /// <summary>An item is picked up.</summary>
    public const string Coge = Folder + "Coge";

    /// <summary>A right answer.</summary>
    public const string Bien = Folder + "bien";

    /// <summary>A wrong answer.</summary>
    public const string Mal = Folder + "mal";

    /// <summary>A key rises into the air.</summary>
    public const string Subekey = Folder + "Subekey";

    /// <summary>The fanfare for a solved puzzle.</summary>
    public const string Premio = Folder + "Premio";

    /// <summary>A warning beep; looped, an alarm, like the three that follow.</summary>
    public const string Pulso1 = Folder + "Pulso1";

    /// <summary>A sonar ping.</summary>
    public const string Pulso2 = Folder + "Pulso2";

    /// <summary>Two rising notes: a message.</summary>
    public const string Pulso3 = Folder + "Pulso3";

    /// <summary>A harsh error tone.</summary>
    public const string Pulso4 = Folder + "Pulso4";

    /// <summary>A lift's two-note chime.</summary>
    public const string Anuncio = Folder + "Anuncio";

    /// <summary>Loop: a lock marker's hum.</summary>
    public const string Diana = Folder + "Diana";

    /// <summary>Loop: a life-signs monitor.</summary>
    public const string Latido = Folder + "Latido";

    /// <summary>A door's seal and motor, opening.</summary>
    public const string AbrePuerta01 = Folder + "Abre-Puerta-01";

    /// <summary>A door's motor, closing.</summary>
    public const string CierraPuerta01 = Folder + "Cierra-Puerta-01";

    /// <summary>A heavy hatch or a lift.</summary>
    public const string CierraPuerta02 = Folder + "Cierra-Puerta-02";

    /// <summary>A door arrives; any dull blow on metal.</summary>
    public const string GolpePuerta = Folder + "GolpePuerta";

    /// <summary>Bolts draw back.</summary>
    public const string AbreClave = Folder + "Abre-Clave";

    /// <summary>A ship docks and three clamps close.</summary>
    public const string Acople = Folder + "Acople";

    /// <summary>Two magnetic clamps bite.</summary>
    public const string MetalBotas = Folder + "MetalBotas";

    /// <summary>A fan breaks up.</summary>
    public const string MetalVentilador = Folder + "MetalVentilador";

    /// <summary>An electric snap.</summary>
    public const string Chasquido = Folder + "Chasquido";

    /// <summary>A part is seated in its socket.</summary>
    public const string Coloca = Folder + "Coloca";

    /// <summary>Loop: a gas thruster.</summary>
    public const string Flush = Folder + "Flush";

    /// <summary>Loop: the jetpack's roar.</summary>
    public const string JetPack = Folder + "JetPack";

    /// <summary>Loop: a beam's hum.</summary>
    public const string LaserZum = Folder + "LaserZum";

    /// <summary>Loop: machinery.</summary>
    public const string ZumbidoUno = Folder + "ZumbidoUno";

    /// <summary>Loop: mains buzz.</summary>
    public const string Electricidad = Folder + "Electricidad";

    /// <summary>Loop: a short circuit.</summary>
    public const string Cortocircuito = Folder + "Cortocircuito";

    /// <summary>Loop: the black hole.</summary>
    public const string Agujero = Folder + "Agujero";

    /// <summary>Loop: the neon city's throb.</summary>
    public const string PulsoTeta = Folder + "PulsoTeta";

    /// <summary>Loop: wind.</summary>
    public const string Viento = Folder + "Viento";

    /// <summary>A beam discharges.</summary>
    public const string LaserFin = Folder + "LaserFin";

    /// <summary>Something rushes away.</summary>
    public const string Aleja = Folder + "Aleja";

    /// <summary>A long fall.</summary>
    public const string Cae = Folder + "Cae";

    /// <summary>Loop: footsteps on deck plates.</summary>
    public const string PaNormal = Folder + "PaNormal";

    /// <summary>Loop: heavy footsteps.</summary>
    public const string PaFuerte = Folder + "PaFuerte";

    /// <summary>Loop: muffled footsteps.</summary>
    public const string PaSordo = Folder + "PaSordo";

    /// <summary>Loop: footsteps in a great hall.</summary>
    public const string PaLejos = Folder + "PaLejos";

    /// <summary>Loop: footsteps in a small room.</summary>
    public const string Pasos = Folder + "Pasos";

    /// <summary>A springy jump.</summary>
    public const string Salta = Folder + "Salta";

    /// <summary>A landing.</summary>
    public const string Apoya = Folder + "Apoya";

    /// <summary>A basketball bounces.</summary>
    public const string Rebote = Folder + "Rebote";

    /// <summary>Loop: a ball rolls.</summary>
    public const string Bola1 = Folder + "Bola1";

    /// <summary>A ball drops into a pocket.</summary>
    public const string Bola2 = Folder + "Bola2";

    /// <summary>A scream.</summary>
    public const string Grito = Folder + "Grito";

    /// <summary>A long breath out.</summary>
    public const string Exhalacion = Folder + "Exhalacion";

    /// <summary>Loop: the woken crew member's aura.</summary>
    public const string Espectro = Folder + "Espectro";

    /// <summary>A plant shoots up.</summary>
    public const string Planton = Folder + "Planton";

    /// <summary>The mixer group whose sounds swell and sink like waves.</summary>
    public static readonly MixerGroup Ondas = new(WavesPerSecond: 1.5f, WaveDepth: 0.7f);

    /// <summary>The tone of pad 1 to 10, rising.</summary>
    public static string Tono(int number) => $"{Folder}Tono{number}";
}
