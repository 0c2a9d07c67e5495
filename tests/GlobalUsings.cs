global using Hurlbat.Content.Audio;
global using Hurlbat.Game;
global using Hurlbat.Platform;
global using Hurlbat.Platform.Audio;
global using Hurlbat.Platform.Graphics;
global using Hurlbat.Platform.Input;
global using Hurlbat.Platform.Localisation;
global using Hurlbat.Platform.Ui;
