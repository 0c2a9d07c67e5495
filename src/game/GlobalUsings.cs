global using Hurlbat.Platform;
global using Hurlbat.Platform.Animation;
global using Hurlbat.Platform.Audio;
global using Hurlbat.Platform.Graphics;
global using Hurlbat.Platform.Input;
global using Hurlbat.Platform.Localisation;
global using Hurlbat.Platform.Ui;
