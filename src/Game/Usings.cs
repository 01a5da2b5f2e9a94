// The kit and the shell are the vocabulary that every scene is written in.
global using Fractura.Art.Characters;
global using Fractura.Art.Effects;
global using Fractura.Art.Interface;
global using Fractura.Art.Items;
global using Fractura.Art.Music;
global using Fractura.Art.Props;
global using Fractura.Art.Shapes;
global using Fractura.Art.Sky;
global using Fractura.Art.Sounds;
global using Fractura.Art.Surfaces;
global using Fractura.Game.Shell.Flow;
global using Fractura.Game.Shell.Guide;
global using Fractura.Game.Shell.Help;
global using Fractura.Game.Shell.Menus;
global using Fractura.Game.Shell.Services;
global using Fractura.Game.Shell.Staging;
global using Fractura.Game.Shell.Texts;
