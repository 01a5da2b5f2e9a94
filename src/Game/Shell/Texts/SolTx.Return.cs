/*
 * Gives the guide's advice for the later stages, in Spanish and English, as text with colour
 * markers from Markup. Where a stage has two texts, the first nudges the player and the second
 * gives the solution away; some stages have a tip alone. Pick receives both languages on each read
 * and returns the one set in the store. The sentences state facts of the puzzles, such as counts,
 * directions and items, and nothing here checks them, so a change to a puzzle must be carried into
 * both languages by hand.
 */
using static Fractura.Game.Shell.Texts.Markup;

namespace Fractura.Game.Shell.Texts;

// Tips and hints of stages 21 to 30.
public readonly partial struct SolTx
{
    /// <summary>
    /// Names the two ways to satisfy the receiver, four beams together or a single stronger one,
    /// without saying what makes the strong one. SolFlota2 takes up the second way.
    /// </summary>
    public string SolFlota1 =>
        Pick(
            "Ponte el jetpack y vuela hasta la esfera roja: lleva el mando hacia su punto rojo y, cuando este "
                + "quede en el centro, enciende el jet.\n\n"
                + "Desde dentro podrás girar la esfera. El receptor pide cuatro haces a la vez… o uno mucho más fuerte.",
            "Put on the jetpack and fly to the red sphere: push the stick towards its red dot and, once the dot is "
                + "in the middle, fire the jet.\n\n"
                + "From inside you can turn the sphere. The receiver wants four beams at once… or one much stronger."
        );
    /// <summary>
    /// One beam is enough here because the container concentrates the light, so the four indicators
    /// stand for strength and not for four separate beams. The beam has to be held in place until
    /// the last indicator lights; a passing touch does not do it. The captain hands over this
    /// container, and hints at its use, in SalaHibP6 of Textos.
    /// </summary>
    public string SolFlota2 =>
        Pick(
            $"Sentado en la esfera, usa el {Gold}contenedor vacío{End}: concentrará la luz en un solo haz.\n\n"
                + "Gira despacio hasta que un espejo lo lleve al receptor, y mantenlo ahí hasta que se enciendan "
                + "los cuatro indicadores.",
            $"Seated in the sphere, use the {Gold}empty container{End}: it will focus the light into a single "
                + "beam.\n\n"
                + "Turn slowly until a mirror sends it to the receiver, and hold it there until all four markers "
                + "are lit."
        );
    /// <summary>
    /// The advice to leave while the way is shut follows from the travel time: the opening has to
    /// come at the moment of arrival, not of departure. With one burst a try, a wrong start cannot
    /// be corrected on the way.
    /// </summary>
    public string SolTunel1 =>
        Pick(
            "Solo tienes un impulso por intento, y el pasaje gira.\n\n"
                + "Observa la luz y escucha el zumbido: marcan el ritmo de las aberturas. Tardarás en llegar, así "
                + "que sal cuando el paso aún esté cerrado.",
            "You get one burst a try, and the passage is turning.\n\n"
                + "Watch the light and listen to the hum: they keep time with the openings. It takes a while to get "
                + "there, so set off while the way is still shut."
        );
    /// <summary>
    /// Explains the rule that makes the run hard: a tap speeds Tom up only while he is running, and
    /// reaching the tapped point drops his speed to nothing. As he quickens he covers the same
    /// distance sooner, so the taps must land far ahead and come closer together. The shoes are
    /// only hinted at here; SolDonut2 names them.
    /// </summary>
    public string SolDonut1 =>
        Pick(
            "Aquí no hay gravedad: solo pesas porque giras con el anillo, y el jetpack no puede con eso.\n\n"
                + "¿Qué pasaría si dejaras de girar? Mira qué calzado llevas en el inventario, y corre hacia donde "
                + "señalan las flechas de la pista. Corriendo, cada toque en el suelo lo acelera un poco más; si "
                + "llega al punto que tocaste, se para y la carrera empieza de cero: toca lejos, pista arriba, y "
                + "cada vez más deprisa, porque cuanto más corre antes llega.",
            "There is no gravity here: you have weight only because you turn with the ring, and the jetpack "
                + "cannot beat that.\n\n"
                + "What if you stopped turning? See what footwear you are carrying, and run the way the arrows on "
                + "the track point. While he runs, each tap on the floor quickens him a little more; if he reaches "
                + "the point you tapped, he stops and the run starts from nothing: tap far up the track, and ever "
                + "faster, since the faster he runs the sooner he gets there."
        );
    /// <summary>
    /// Running against the spin cancels the turning that gives Tom his weight, which is why he
    /// lifts off. The count of lights is given loosely as more than twenty, so the sentence holds
    /// for any number above that. The jet comes last, because SolDonut1 says it cannot beat the
    /// weight while he still turns with the ring.
    /// </summary>
    public string SolDonut2 =>
        Pick(
            $"Ponte las {Gold}zapatillas{End} y corre {Gold}en contra del giro{End} del anillo, hacia donde "
                + "señalan las flechas. Toca el suelo por delante de Tom una y otra vez, con toques cortos y sin "
                + "dejar que pare: cada toque enciende una luz abajo, y cuando se llenan todas, más de veinte, "
                + "despegará. Mantener pulsado no cuenta.\n\n"
                + "Cuando flote, usa el jet para llegar al eje.",
            $"Put on the {Gold}sneakers{End} and run {Gold}against the spin{End} of the ring, the way the arrows "
                + "point. Tap the floor ahead of Tom again and again, in short taps, never letting him stop: each "
                + "tap lights a light at the foot of the screen, and when they are all lit, more than twenty, he "
                + "lifts off. Holding the button down does not count.\n\n"
                + "Once he floats, fire the jet to reach the axis."
        );
    /// <summary>
    /// Gives the layout and the number of keys but not where the keys are, which is left to
    /// SolTron2. The remark about sneakers matters because the player last met them as the answer
    /// to the ring.
    /// </summary>
    public string SolTron1 =>
        Pick(
            "Dos barreras cierran la ciudad, y dos llaves holográficas las abren. Pasada la laguna, un desvío de "
                + "la primera plaza alta acaba en un portal violeta, que lleva a una sala con un mapa.\n\n"
                + "Aquí sí puedes correr con las zapatillas, pero cuidado con los bordes.",
            "Two barriers close the city, and two holographic keys open them. Past the lagoon, a side way off "
                + "the first high plaza ends at a violet portal, which leads to a room with a map.\n\n"
                + "Here you may run in your sneakers, but mind the edges."
        );
    /// <summary>
    /// Each key lies before its own barrier, so a closed barrier never stands between the player
    /// and the key that opens it. The directions follow the order of the walk: first key and
    /// barrier, second key and barrier, portal, garden tunnels, exit.
    /// </summary>
    public string SolTron2 =>
        Pick(
            "Cada llave está en un desvío, antes de su barrera. Pasada la segunda, un portal te lleva al "
                + "último tramo; la salida queda tras los túneles del jardín.\n\n"
                + "Coge el mapa para ver la ciudad mientras caminas.",
            "Each key lies down a side way, before its barrier. Past the second, a portal takes you to the "
                + "last stretch; the exit lies beyond the tunnels of the garden.\n\n"
                + "Take the map to see the city as you walk."
        );
    /// <summary>
    /// The portals change places on every try, so neither text can point to a position; the player
    /// must work out a symbol. The ball is rolled only after that.
    /// </summary>
    public string SolOcho1 =>
        Pick(
            "Solo uno de los nueve portales lleva al receptor, y cambian de sitio a cada intento. Acércate a "
                + "los cuatro hologramas: cada uno descarta algo.\n\n"
                + "Cuando lo sepas, ve al portal y lanza la bola de billar.",
            "Only one of the nine portals leads to the receiver, and they change places on every try. Walk up "
                + "to the four holograms: each rules something out.\n\n"
                + "Once you know, go to the portal and roll the billiard ball."
        );
    /// <summary>
    /// The nine portals come from three shapes with one, two or three dots each. Ruling out
    /// triangle and square leaves the three circles, and ruling out one dot and three dots leaves
    /// the circle with two. The answer is given as a symbol and not as a place, so it stays true
    /// when the portals move.
    /// </summary>
    public string SolOcho2 =>
        Pick(
            $"Las pantallas descartan el triángulo, el cuadrado, un punto y tres puntos. Solo queda {Gold}el "
                + $"círculo con dos puntos{End}.\n\n"
                + "Camina hasta el portal que lleva ese símbolo y usa la bola de billar.",
            "The screens rule out the triangle, the square, one dot and three dots. That leaves only "
                + $"{Gold}the circle with two dots{End}.\n\n"
                + "Walk to the portal that bears that symbol and use the billiard ball."
        );
    /// <summary>
    /// Names the whole solution at once, place, target and item, and no second text follows for
    /// this stage.
    /// </summary>
    public string SolInver1 =>
        Pick(
            "La salida está demasiado alta, pero llevas algo que hace crecer las cosas muy deprisa.\n\n"
                + "Ve al centro del invernadero, mira al brote y usa el vial de savia.",
            "The way out is too high, but you are carrying something that makes things grow very fast.\n\n"
                + "Go to the middle of the greenhouse, look at the seedling and use the vial of sap."
        );
    /// <summary>
    /// Warns that doors need not work both ways: going from one hall to a second and turning back
    /// may lead to a third. That is why the text offers colours as landmarks instead of a route.
    /// </summary>
    public string SolTram1 =>
        Pick(
            "La fractura ha descosido estas salas: una puerta no siempre te devuelve por donde viniste. "
                + "Guíate por los colores y recuerda cuáles has probado.\n\n"
                + "La compuerta bloqueada se abre desde otra sala. Después, vuelve a ella.",
            "The fracture has unstitched these halls: a door does not always take you back the way you came. "
                + "Go by the colours and remember which you have tried.\n\n"
                + "The blocked gate is released from another hall. Then go back to it."
        );
    /// <summary>
    /// Explains the method but leaves out the shift and its direction, sending the player to the
    /// console for both. SolCapsu2 gives them.
    /// </summary>
    public string SolCapsu1 =>
        Pick(
            "Inserta el código encriptado desde el inventario.\n\n"
                + "Julio César escondía sus mensajes corriendo cada letra unos puestos en el alfabeto. La consola "
                + "te dice cuántos, y hacia dónde volver.",
            "Insert the encrypted code from the inventory.\n\n"
                + "Julius Caesar hid his messages by moving each letter a few places along the alphabet. The "
                + "console tells you how many, and which way to go back."
        );
    /// <summary>
    /// The shift is three places back: D, the fourth letter, becomes A, the first, and E, the
    /// fifth, becomes B, the second. Each language quotes its own phrase from Lore, while both end
    /// with the same spelled code, set between the Answer markers. If the shift changes, the sample
    /// letters must change with it.
    /// </summary>
    public string SolCapsu2 =>
        Pick(
            "Retrocede tres puestos cada letra: la D es una A, la E es una B… El mensaje dice:\n\n"
                + $"{Gold}{Lore.SpanishPhrase}{End}\n\n"
                + $"{Answer}{Lore.SpelledCapsuleCode}{EndAnswer}",
            "Move each letter three places back: D is A, E is B… The message reads:\n\n"
                + $"{Gold}{Lore.EnglishPhrase}{End}\n\n"
                + $"{Answer}{Lore.SpelledCapsuleCode}{EndAnswer}"
        );
    /// <summary>
    /// The one thing that still matters is the moment: the container is to be used once the tunnel
    /// has opened, not before.
    /// </summary>
    public string SolInterior1 =>
        Pick(
            "Ya no queda nada que resolver, Tom.\n\n"
                + "Cuando el túnel se abra a tu alrededor, usa el contenedor de materia oscura. Y mira.",
            "There is nothing left to solve, Tom.\n\n"
                + "When the tunnel opens around you, use the dark-matter container. And look."
        );
}
