/*
 * Words the training, from the titles of its tabs to the explanation of each zone and button of
 * the menu. The numbers do not run title by title: Demo1, Demo2 and Demo3 are titles whose
 * instructions are Demo4, Demo5 and Demo6, while Demo7 is followed at once by its own, Demo8. From
 * Demo9 on, the texts explain the menu that Demo7 announces. Pick chooses the language at each
 * read, so a change made through the very button that Demo14 explains shows at the next read.
 */
namespace Fractura.Game.Shell.Texts;

// The training: its four tabs and their instructions.
public readonly partial struct Textos
{
    public string Demo1 => Pick("JoyStick Virtual", "Virtual JoyStick");
    public string Demo2 => Pick("Moviendo a Tom", "Moving Tom");
    public string Demo3 => Pick("Usar Inventario", "Use Inventory");
    /// <summary>
    /// Describes the exercise by its colours and its two buttons, so it has to change with them.
    /// </summary>
    public string Demo4 =>
        Pick(
            "Encaja el visor verde en el azul con el joystick virtual. Los dos botones lo acercan y lo alejan.",
            "Fit the green viewfinder into the blue one with the virtual joystick. The two buttons move it in "
                + "and out."
        );
    public string Demo5 =>
        Pick(
            "Toca el suelo y Tom caminará hasta allí. Llévalo al círculo.",
            "Tap the floor and Tom will walk there. Take him to the circle."
        );
    public string Demo6 =>
        Pick(
            "Abre el menú-inventario y elige el objeto que abre la puerta.",
            "Open the menu-inventory and pick the object that opens the door."
        );
    public string Demo7 => Pick("Usar Menú", "Use Menu");
    /// <summary>
    /// The letters in brackets repeat what is marked on the button, and they stay the same in both
    /// languages.
    /// </summary>
    public string Demo8 =>
        Pick(
            "El menú se abre con el botón (ME). Tócalo para continuar.",
            "The menu opens with the button marked (ME). Tap it to go on."
        );
    /// <summary>
    /// Tells the player to tap twice quickly without giving a time; Demo10 and Demo20 are the ones
    /// that state it.
    /// </summary>
    public string Demo9 =>
        Pick(
            "El menú tiene varias zonas. Toca cada una para ver su función; para usar un botón, tócalo dos veces seguidas.",
            "The menu has several zones. Tap each one to see what it does; to use a button, tap it twice quickly."
        );
    /// <summary>
    /// The two seconds are written out as words and not taken from a constant. If the training's
    /// interval changes, this text and Demo20 need changing by hand in both languages. By this
    /// wording, a second tap after one second uses the button, and one after three seconds does
    /// not.
    /// </summary>
    public string Demo10 =>
        Pick(
            "Herramientas: ayuda y opciones. En el entrenamiento, un toque explica un botón y otro toque antes de dos segundos lo usa: tócalo dos veces seguidas para abrirlo.",
            "Tools: help and options. In the training, one tap explains a button and another tap within two seconds uses it: tap it twice quickly to open it."
        );
    public string Demo11 =>
        Pick(
            "Nuevo juego: borra tu progreso y empieza desde el principio.",
            "New game: erases your progress and starts again from the beginning."
        );
    /// <summary>
    /// Promises that progress is saved without the player doing anything, so leaving the game must
    /// not come to need a save step.
    /// </summary>
    public string Demo12 =>
        Pick(
            "Salir: cierra el juego. Tu progreso se guarda solo.",
            "Exit: leaves the game. Your progress is saved for you."
        );
    public string Demo13 =>
        Pick(
            "Inventario: aquí se reúnen los objetos que recoges. Toca uno para usarlo.",
            "Inventory: the objects you collect gather here. Tap one to use it."
        );
    public string Demo14 => Pick("Cambia el idioma (español-inglés).", "Changes the language (Spanish-English).");
    public string Demo15 =>
        Pick(
            "Una breve guía de consejos y soluciones, por si te atascas.",
            "A short guide of tips and solutions, in case you get stuck."
        );
    public string Demo16 =>
        Pick("Vuelve a jugar cualquier etapa que ya hayas superado.", "Replays any stage you have already passed.");
    public string Demo17 => Pick("Vuelve a leer el prólogo de la historia.", "Shows the prologue of the story again.");
    public string Demo18 => Pick("Cambia la calidad de los gráficos.", "Changes the graphics quality.");
    public string Demo19 =>
        Pick("El manual básico del juego: este entrenamiento.", "The basic manual of the game: this training.");
    public string Demo20 =>
        Pick(
            "Este botón cierra el menú. En el entrenamiento, un toque explica un botón y otro toque antes de dos segundos lo usa: tócalo dos veces seguidas para terminar este paso.",
            "This button leaves the menu. In the training, one tap explains a button and another tap within two seconds uses it: tap it twice quickly to finish this step."
        );
    /// <summary>
    /// Tells the player where the way back is, at the top right, so moving that arrow makes both
    /// strings wrong.
    /// </summary>
    public string Demo40 =>
        Pick(
            "Este es el menú de herramientas. Toca cada opción para ver su contenido, y la flecha de arriba a la derecha para volver.",
            "This is the tools menu. Tap each option to see what it holds, and the arrow at the top right to go back."
        );
}
