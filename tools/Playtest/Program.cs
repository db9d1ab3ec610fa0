Brisklane.Content.GameContent.Install();
